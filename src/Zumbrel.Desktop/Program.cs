/*
 * Turns the command line into a run of either the game or the windowless waiter, and the outcome
 * into an exit code. Parse errors are answered before the command is invoked, and Run then checks
 * the values that the parser lets through as plain text. Code 2 stands for a mistake on the
 * command line, 1 for a failure while running and 0 for success.
 */
using System.CommandLine;
using Zumbrel.Backend.Storage;
using Zumbrel.Desktop;
using Zumbrel.Desktop.Files;
using Zumbrel.Desktop.Notifications;

var data = new Option<string>("--data") { HelpName = "DIR", Description = $"The folder for saves, settings and the log [{DataFolder.DefaultPath}]" };
var server = new Option<string>("--server") { HelpName = "URL", Description = "Play on this server instead of on this computer alone" };
var wait = new Option<bool>(Waiter.Option) { Hidden = true };
var command = new RootCommand("Zumbrel: lead a bee, and build up its colony.") { data, server, wait };
command.SetAction(Run);

var given = command.Parse(args);
if (given.Errors is [var mistake, ..])
    return Refuse($"{mistake.Message} Try --help.", exitCode: 2);
// With the library's handler off, an exception that Run does not catch ends the process as an
// unhandled one.
return given.Invoke(new() { EnableDefaultExceptionHandler = false });

int Run(ParseResult options)
{
    string? address = options.GetValue(server);
    if (address is not null && Configuration.WebPage(address) is null)
        return Refuse("--server needs an http or https address", exitCode: 2);
    // The fallback to the default folder below replaces only null, so an empty value has to be
    // stopped here.
    if (options.GetValue(data) is "")
        return Refuse("--data needs a folder", exitCode: 2);

    var folder = new DataFolder(options.GetValue(data) ?? DataFolder.DefaultPath);
    try
    {
        if (options.GetValue(wait))
            Waiter.RunAsync(folder).GetAwaiter().GetResult();
        else
            Launcher.Play(folder, address is null ? null : new Uri(address));
        return 0;
    }
    catch (Exception error) when (error is StartupException or StoreException or IOException or UnauthorizedAccessException)
    {
        return Refuse(error.Message, exitCode: 1);
    }
}

static int Refuse(string reason, int exitCode)
{
    Console.Error.WriteLine($"zumbrel: {reason}");
    return exitCode;
}
