/*
 * Parses the arguments, then either serves until shutdown or carries out one database or account
 * command. RunAsync builds the command tree with Describe and invokes the chosen action.
 * ServeAsync hands the store from OpenStore to ServerApp, while the db and account verbs go
 * through Operate, which opens a core for one piece of work. The options and arguments are fields
 * because the same objects both define the tree and look up the parsed values. Bad input and store
 * failures travel as exceptions up to RunAsync, which reports them through Complain.
 */
using System.CommandLine;
using System.Net.Sockets;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Hosting;
using Zumbrel.Backend;
using Zumbrel.Backend.Storage;
using Zumbrel.Online;

namespace Zumbrel.Server;

/// <summary>The command line of <c>zumbrel-server</c>. Whatever is wrong gets one line on standard error and a non-zero exit.</summary>
public sealed class Commands(TextWriter output, TextWriter errors)
{
    /// <summary>
    /// Misused covers what the parser rejects and an https address. A FormatException, such as the
    /// one for --data together with --postgres, ends with Failed.
    /// </summary>
    const int Failed = 1;
    const int Misused = 2;

    /// <summary>
    /// The prefix is cut off and keys ignore case, so ZUMBREL_POSTGRES is read as
    /// settings["Postgres"].
    /// </summary>
    readonly IConfiguration settings = new ConfigurationBuilder().AddEnvironmentVariables("ZUMBREL_").Build();

    /// <summary>
    /// Recursive lets the option follow a subcommand too, as in "account list --data DIR".
    /// </summary>
    readonly Option<string> data = new("--data")
    {
        Description = "The folder of the SQLite store; a game's own data folder will do.",
        HelpName = "DIR",
        Recursive = true,
    };

    readonly Option<string> postgres = new("--postgres")
    {
        Description = "A PostgreSQL connection string; or set ZUMBREL_POSTGRES.",
        HelpName = "CONNECTION",
        Recursive = true,
    };

    readonly Option<string> urls = new("--urls")
    {
        Description = "Where to listen.",
        HelpName = "URL",
        DefaultValueFactory = _ => "http://127.0.0.1:5233",
    };

    readonly Argument<string> instance = new("INSTANCE") { Description = string.Join(", ", Instances.All) };
    readonly Argument<string> path = new("PATH") { Description = "Keys joined by \"/\"; \"/\" alone is the whole instance." };
    readonly Argument<string> json = new("JSON") { Description = "The value; a text goes in double quotes." };
    readonly Argument<string> userId = new("UID") { Description = "The account's user id." };

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// could be empty, and the store would land under the current directory.
    /// </summary>
    static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "zumbrel-server");

    public async Task<int> RunAsync(string[] arguments)
    {
        // With no replacer, an argument that starts with "@" is taken as it stands and not as the
        // name of a file of further arguments.
        var line = Describe().Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (line.Errors is [var first, ..])
        {
            // A stray word may be the rest of a connection string that lost its quotes.
            bool maySpillSecret = line.UnmatchedTokens.Any(word => word.Contains('=', StringComparison.Ordinal));
            // With --postgres Host=db Password=x unquoted, "Password=x" is left over. The parser's
            // message would quote it, so the "=" selects the general message.
            return Complain($"{(maySpillSecret ? "An argument is not recognised." : first.Message)} See --help.", Misused);
        }

        try
        {
            // The library's own handler is off so that exceptions reach the catch below. Without a
            // termination timeout the library leaves Ctrl+C and SIGTERM to the web host, which
            // then shuts down in its own order.
            return await line.InvokeAsync(new() { Output = output, EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception error) when (error is OnlineException or StoreException or FormatException)
        {
            return Complain(error.Message, Failed);
        }
    }

    /// <summary>
    /// There is no separate removal: the remove verb runs Set with the JSON text null. With no
    /// subcommand, the root's own action serves.
    /// </summary>
    RootCommand Describe()
    {
        var root = new RootCommand("Serves Zumbrel's database and accounts.")
        {
            data,
            postgres,
            urls,
            new Command("db", "Read and change the database.")
            {
                Verb("get", "Print a value as JSON.", [instance, path], Get),
                Verb("set", "Replace a value.", [instance, path, json], line => Set(line, line.GetRequiredValue(json))),
                Verb("remove", "Remove a value.", [instance, path], line => Set(line, "null")),
            },
            new Command("account", "List, disable and enable accounts.")
            {
                Verb("list", "Print id, method, state, name and e-mail of each account.", [], List),
                Verb("disable", "Refuse the account's sign-ins and end its connections.", [userId], line => SetDisabled(line, true)),
                Verb("enable", "Let the account sign in again.", [userId], line => SetDisabled(line, false)),
            },
        };
        root.SetAction((line, _) => ServeAsync(line));
        return root;
    }

    static Command Verb(string name, string description, Argument[] arguments, Action<ParseResult> action)
    {
        var command = new Command(name, description);
        Array.ForEach(arguments, command.Add);
        command.SetAction(action);
        return command;
    }

    /// <summary>
    /// Reads the settings and checks the address before it opens the store, so a mistake in either
    /// leaves no new store behind.
    /// </summary>
    async Task<int> ServeAsync(ParseResult line)
    {
        var options = BackendOptions.Read(key => settings[key]);
        string address = line.GetRequiredValue(urls);
        if (address.Contains("https:", StringComparison.OrdinalIgnoreCase))
            return Complain("The server speaks plain HTTP. For https, put a reverse proxy in front of it.", Misused);

        // The application owns the store from here, so leaving this method closes it, even when
        // the start fails.
        await using var app = ServerApp.Create(OpenStore(line), options, address);
        try
        {
            await app.StartAsync();
        }
        catch (Exception error)
            when (error is IOException or SocketException or InvalidOperationException or FormatException or ArgumentException)
        {
            return Complain($"Cannot listen on {address}. {error.Message}", Failed);
        }

        // The addresses are read after the start, when a port given as 0 has become the real one.
        // ServerProcess in the tests waits for this line, so its opening words must stay.
        foreach (string url in app.Urls)
            await output.WriteLineAsync($"Listening on {url}");
        await app.WaitForShutdownAsync();
        return 0;
    }

    void Get(ParseResult line)
    {
        var (name, keys) = (line.GetRequiredValue(instance), line.GetRequiredValue(path));
        // Called only for its checks, so that a wrong instance or path fails before a store is
        // opened.
        Operator.Locate(name, keys);
        Operate(line, database => output.WriteLine(database.Get(name, keys)));
    }

    void Set(ParseResult line, string value)
    {
        // Checked first, since opening a store can make one.
        var (name, keys) = (line.GetRequiredValue(instance), line.GetRequiredValue(path));
        Operator.Locate(name, keys).ParseValue(value);
        Operate(line, database => database.Set(name, keys, value));
    }

    void List(ParseResult line) => Operate(line, database =>
    {
        foreach (var (account, method, disabled) in database.Accounts())
        {
            string state = disabled ? "disabled" : "enabled";
            // Printable also turns tabs and line breaks into spaces, so a name cannot add a column
            // or a row.
            output.WriteLine(string.Join('\t', account.Id, method, state, Printable(account.DisplayName), Printable(account.Email)));
        }
    });

    void SetDisabled(ParseResult line, bool disabled) =>
        Operate(line, database => database.SetDisabled(line.GetRequiredValue(userId), disabled));

    /// <summary>
    /// The core is disposed as soon as the work returns or throws, so the work must finish within
    /// the call and keep nothing of the operator.
    /// </summary>
    void Operate(ParseResult line, Action<Operator> work)
    {
        using var core = new BackendCore(OpenStore(line), new(), TimeProvider.System);
        work(core.Operator);
    }

    /// <summary>
    /// The order of the cases matters: the empty folder must be caught before the case that takes
    /// any folder. An option on the command line wins over ZUMBREL_POSTGRES, and an empty variable
    /// counts as unset, which leads to the default folder.
    /// </summary>
    IStore OpenStore(ParseResult line) => (line.GetValue(data), line.GetValue(postgres)) switch
    {
        (not null, not null) => throw new FormatException("Give --data or --postgres, not both."),
        ("", null) => throw new FormatException("--data needs a folder."),
        ({ } folder, null) => SqliteStore.Open(folder),
        (null, { } connection) => PostgresStore.Open(connection),
        _ => settings["Postgres"] is { Length: > 0 } connection ? PostgresStore.Open(connection) : SqliteStore.Open(DefaultFolder),
    };

    /// <summary>Players choose their names, and a terminal obeys control characters.</summary>
    static string Printable(string text) => string.Concat(text.Select(c => char.IsControl(c) ? ' ' : c));

    /// <summary>
    /// Returns the exit code so that a caller can report and leave in one expression. Printable
    /// keeps a message of several lines on one.
    /// </summary>
    int Complain(string message, int exitCode)
    {
        errors.WriteLine($"zumbrel-server: {Printable(message)}");
        return exitCode;
    }
}
