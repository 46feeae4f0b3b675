/*
 * Checks that a SQLite store file keeps its data, or is refused unchanged, when it is damaged,
 * half made, unable to take writes, just closed or fitted with an earlier index. Each case has a
 * scratch folder of its own, because xUnit makes a new instance for it. A test opens the store
 * through a rig or the embedded services, and Sql alters the file over a separate connection where
 * needed. Stored values are judged by what the operator reads, not by what the client holds.
 */
using Microsoft.Data.Sqlite;
using Zumbrel.Backend.Storage;

namespace Zumbrel.Online.Tests;

public sealed class StoreTests : IDisposable
{
    readonly ScratchFolder folder = new();

    string StoreFile => Path.Combine(folder.Path, SqliteStore.FileName);

    [Theory]
    [InlineData("newer")]
    [InlineData("overwritten")]
    [InlineData("cut short")]
    [InlineData("scribbled on")]
    [InlineData("foreign")]
    public void A_damaged_or_newer_store_is_reported_and_left_untouched(string harm)
    {
        Rig.InProcess(SqliteStore.Open(folder.Path)).Dispose();
        byte[] sound = File.ReadAllBytes(StoreFile);
        // The slices need a sound file of at least 12288 bytes. Scribbling zeroes bytes 8192 to
        // 12287 and keeps the length, while 9000 is no multiple of 512, the smallest SQLite page,
        // so the cut falls inside a page.
        File.WriteAllBytes(StoreFile, harm switch
        {
            "overwritten" => new byte[5000],
            "cut short" => sound[..9000],
            "scribbled on" => [.. sound[..8192], .. new byte[4096], .. sound[12288..]],
            _ => sound,
        });
        // These two stay valid SQLite databases and are wrong only in content, so SQLite itself
        // has nothing to object to.
        if (harm is "newer" or "foreign")
            Sql(harm == "newer" ? "UPDATE state SET version = 99" : "DROP TABLE state");
        // Taken after the harm, so that the last comparison shows whether the refused opening
        // wrote anything.
        byte[] harmed = File.ReadAllBytes(StoreFile);

        var error = Assert.Throws<StoreException>(() => SqliteStore.Open(folder.Path));

        Assert.Contains(StoreFile, error.Message);
        // Works both ways: the four other harms must not be blamed on a newer version.
        Assert.Equal(harm == "newer", error.Message.Contains("newer"));
        Assert.Equal(harmed, File.ReadAllBytes(StoreFile));
    }

    [Fact]
    public void A_store_whose_making_was_interrupted_is_made_again()
    {
        using (var connection = new SqliteConnection($"Data Source={StoreFile}.half;Pooling=false"))
        {
            connection.Open();
            // With a cache of one page, the 100000 bytes spill into the file before any commit,
            // which leaves unfinished pages there and a rollback journal beside them.
            using var spill = new SqliteCommand("PRAGMA cache_size = 1; BEGIN; CREATE TABLE half AS SELECT zeroblob(100000)", connection);
            spill.ExecuteNonQuery();
            // Both copies are made while the transaction is open, since closing would roll it back
            // and remove the journal. SQLite finds a journal only under the database's name plus
            // "-journal".
            File.Copy($"{StoreFile}.half", StoreFile);
            File.Copy($"{StoreFile}.half-journal", $"{StoreFile}-journal");
        }

        using var rig = Rig.InProcess(SqliteStore.Open(folder.Path));
        Assert.Equal(0, rig.Operator.Get("main", "MyVars/Maint").Number);
    }

    [Fact]
    public void While_the_store_refuses_writes_nothing_is_acknowledged_or_half_stored_and_afterwards_nothing_is_lost()
    {
        using var rig = Rig.InProcess(SqliteStore.Open(folder.Path));
        var alice = rig.Join("alice");
        Assert.Null(rig.Await<OnlineError?>(done => FullSave.Write(alice.Client, 1, done)));

        // The log is written last, so this fails a transaction after all its leaves have gone in, as a full disk can.
        Sql("CREATE TRIGGER full BEFORE INSERT ON log BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END");
        List<long> acknowledged = [];
        foreach (long number in new[] { 2, 3 })
        {
            // An error would add -1, so the check for an empty list rules out reported failures as
            // well as acknowledgements.
            FullSave.Write(alice.Client, number, error => acknowledged.Add(error is null ? number : -1));
            rig.Step();
        }
        rig.Until(() => !alice.Client.Reachable);
        Assert.Empty(acknowledged);
        Assert.Equal(Enumerable.Repeat(1L, FullSave.Leaves), FullSave.Read(rig.Operator, alice.Id));

        Sql("DROP TRIGGER full");
        // Nothing is written again here: the client itself has to deliver what it still holds,
        // once each and in order.
        rig.Until(() => alice.Client.PendingWrites == 0);
        Assert.Equal([2, 3], acknowledged);
        Assert.Equal(Enumerable.Repeat(3L, FullSave.Leaves), FullSave.Read(rig.Operator, alice.Id));
    }

    [Fact]
    public void Closing_a_game_stores_its_last_steps_writes()
    {
        string userId;
        using (var services = OnlineServices.Embedded(folder.Path, new(), _ => false))
        {
            Stepping.SignIn([services.Client]);
            userId = services.Client.Auth.User!.Id;
            // No step follows, so only the disposal at the end of this block can get the writes
            // stored.
            FullSave.Write(services.Client, 7, Assert.Null);
        }

        using var reopened = Rig.InProcess(SqliteStore.Open(folder.Path));
        Assert.Equal(Enumerable.Repeat(7L, FullSave.Leaves), FullSave.Read(reopened.Operator, userId));
    }

    [Fact]
    public void A_store_with_the_earlier_index_of_the_log_keeps_its_values_and_gets_the_new_index()
    {
        string userId;
        using (var rig = Rig.InProcess(SqliteStore.Open(folder.Path)))
        {
            var alice = rig.Join("alice");
            userId = alice.Id;
            Assert.Null(rig.Await<OnlineError?>(done => FullSave.Write(alice.Client, 4, done)));
        }
        const string Indexes = "SELECT name FROM sqlite_schema WHERE type = 'index' AND tbl_name = 'log'";
        Sql("DROP INDEX log_by_span; CREATE INDEX log_by_scope ON log (scope, position)");
        // Confirms that the earlier layout is really in place; otherwise the final check could
        // pass without any change of index.
        Assert.Equal(["log_by_scope"], Sql(Indexes));

        using var reopened = Rig.InProcess(SqliteStore.Open(folder.Path));
        Assert.Equal(Enumerable.Repeat(4L, FullSave.Leaves), FullSave.Read(reopened.Operator, userId));
        Assert.Equal(["log_by_span"], Sql(Indexes));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Runs one or more statements and returns the first column of the rows as text, or an empty
    /// list if there are none. Without pooling, the file is let go on return and can be read,
    /// replaced or deleted.
    /// </summary>
    List<string> Sql(string statement)
    {
        using var connection = new SqliteConnection($"Data Source={StoreFile};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        using var rows = command.ExecuteReader();
        List<string> names = [];
        while (rows.Read())
            names.Add(rows.GetString(0));
        return names;
    }
}
