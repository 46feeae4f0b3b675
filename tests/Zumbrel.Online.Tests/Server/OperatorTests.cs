/*
 * Runs the operator's commands against a SQLite store in a scratch folder and checks what they
 * print, what they change and what they refuse. One test runs them as separate processes while a
 * game is connected, to see the change reach its listener. The others call Commands in this
 * process through Run, which adds the data folder to each line and captures both outputs.
 */
using Zumbrel.Backend.Storage;
using Zumbrel.Server;

namespace Zumbrel.Online.Tests.Server;

public sealed class OperatorTests : IDisposable
{
    readonly ScratchFolder folder = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_command_in_another_process_reaches_a_running_games_listener(bool throughServer)
    {
        using var rig = throughServer ? Rig.OverSignalR(SqliteStore.Open(folder.Path)) : Rig.InProcess(SqliteStore.Open(folder.Path));
        var alice = rig.Join("alice");
        // The list starts with the 0 that is there before any command, so the later wait for 0 and
        // 1 shows that the change arrived once.
        List<long?> heard = [];
        alice.At("main/MyVars/Maint").OnValue(maint => heard.Add(maint.Number));
        alice.Sync();

        Assert.Equal(0, ServerProcess.Command("db", "set", "main", "MyVars/Maint", "1", "--data", folder.Path).Code);
        rig.Until(() => heard is [0, 1]);

        Assert.Equal(0, ServerProcess.Command("account", "disable", alice.Id, "--data", folder.Path).Code);
        // Disabling the account has to reach the connected client too, which loses its user and
        // its connection.
        rig.Until(() => alice.Client.Auth.User is null);
        Assert.False(alice.Client.Reachable);
    }

    [Fact]
    public async Task The_commands_read_and_change_the_store()
    {
        string id;
        // The rig serves only to create an account, and is disposed before the commands open the
        // same folder.
        using (var rig = Rig.InProcess(SqliteStore.Open(folder.Path)))
            id = rig.Join("alice").Id;

        (string[] Line, string Prints)[] session =
        [
            (["db", "set", "main", "BanDevices/pc", """{ "0": "Пчела", "1": 2 }"""], ""),
            (["db", "set", "main", "BanDevices/pc/1", "-5"], ""),
            (["db", "get", "main", "BanDevices"], """{"pc":{"0":"Пчела","1":-5}}"""),
            (["db", "remove", "main", "BanDevices/pc"], ""),
            (["db", "get", "main", "BanDevices"], "null"),
            (["db", "get", "pvp", "/"], "null"),
            (["account", "disable", id], ""),
            (["account", "list"], $"{id}\tLocal\tdisabled"),
            (["account", "enable", id], ""),
            (["account", "list"], $"{id}\tLocal\tenabled"),
        ];
        // The lines build on each other, so their order matters. Setting BanDevices/pc/1 to -5
        // changes that child alone and leaves its sibling, and after the remove the whole path
        // reads as null.
        foreach (var (line, prints) in session)
            Assert.Equal((0, prints, ""), await Run(line));

        Assert.NotEqual(0, (await Run("account", "disable", "nobody")).Code);
    }

    [Theory]
    [InlineData("db", "set", "main", "MyVars/Maint", "{oops")]
    [InlineData("db", "set", "main", "MyVars//Maint", "1")]
    [InlineData("db", "set", "main", "/", "1")]
    [InlineData("db", "set", "main", "MyVars/Maint")]
    [InlineData("db", "get", "system", "store")]
    [InlineData("db", "get", "main", "MyVars", "--postgres", "Host=localhost")]
    [InlineData("db")]
    [InlineData("frobnicate")]
    public async Task Bad_input_gets_one_line_and_changes_nothing(params string[] line)
    {
        var (code, output, errors) = await Run(line);

        Assert.NotEqual(0, code);
        Assert.Equal("", output);
        Assert.Matches("^zumbrel-server: [^\n]+$", errors);
        // The folder must stay empty, so a refused line may not even create a store.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    public void Dispose() => folder.Dispose();

    async Task<(int Code, string Output, string Errors)> Run(params string[] line)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        // The folder goes on the end of each line, so the case with --postgres names two stores at
        // once.
        int code = await new Commands(output, errors).RunAsync([.. line, "--data", folder.Path]);
        return (code, output.ToString().Trim(), errors.ToString().Trim());
    }
}
