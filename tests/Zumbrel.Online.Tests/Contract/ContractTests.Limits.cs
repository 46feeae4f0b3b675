/*
 * Tests what the server refuses or cuts short: a write with too many leaves, a replay that would
 * be too long, and a sign-in token used twice. The players and the operator come from the shared
 * rig, so each test runs on every setup that derives from this class. Sizes are computed from the
 * limits in the product code, so a changed limit moves the tests with it.
 */
using Zumbrel.Online.SignIn;

namespace Zumbrel.Online.Tests.Contract;

public abstract partial class ContractTests
{
    [Fact]
    public void A_value_with_more_leaves_than_a_write_takes_is_refused_and_the_full_save_still_passes()
    {
        var (alice, mallory) = (rig.Join("alice"), rig.Join("mallory"));
        int most = new BackendOptions().LeavesPerWrite;
        Assert.Null(mallory.Write("user1/users/$me/Wide", Leaves(most)));
        // Compared again after both refusals, to show that a refused write leaves no part of
        // itself behind.
        string before = rig.Operator.Get(Instances.User1, "").ToString();

        var refusal = mallory.Write("user1/users/$me/Wide", Leaves(most + 1));
        // Neither half is over the limit by itself; with an even limit the two halves and "c" come
        // to one too many. The leaves must therefore be counted across the whole value, not per
        // object.
        var nested = mallory.Write("user1/users/$me/Deep", $$"""{"a":{{Leaves(most / 2)}},"b":{{Leaves(most / 2)}},"c":1}""");
        Assert.Equal((ErrorCode.TooLarge, ErrorCode.TooLarge), (refusal?.Code, nested?.Code));
        Assert.Contains($"at most {most} single values", refusal!.Message);
        Assert.Equal(before, rig.Operator.Get(Instances.User1, "").ToString());

        Assert.Null(rig.Await<OnlineError?>(done => FullSave.Write(alice.Client, 7, done)));
        Assert.Equal(Enumerable.Repeat(7L, FullSave.Leaves), FullSave.Read(rig.Operator, alice.Id));

        static string Leaves(int count) => $"{{{string.Join(',', Enumerable.Range(0, count).Select(i => $"\"{i}\":1"))}}}";
    }

    [Fact]
    public void A_listener_that_missed_more_than_a_replay_carries_gets_the_current_value()
    {
        // Both join under the same name and so share an account, which is why "$me" leads them to
        // the same Note.
        var (away, other) = (rig.Join("alice"), rig.Join("alice"));
        var heard = away.Listen("user1/users/$me/Note");
        string filler = new('n', 50_000);
        // The division rounds down, so one more write reaches past the limit and the second is a
        // margin. Were ReplayBytes 1,000,000, this would give 22 writes of over 50,000 characters
        // each.
        int writes = (Limits.ReplayBytes / filler.Length) + 2;

        away.GoOffline();
        for (int i = 1; i <= writes; i++)
            Assert.Null(other.Write("user1/users/$me/Note", $"\"{i}{filler}\""));
        away.GoOnline();
        away.Sync();

        Assert.Equal(["null", $"\"{writes}{filler}\""], heard);
    }

    [Fact]
    public void A_local_token_signs_in_once_and_an_unknown_kind_of_credential_is_named()
    {
        var (alice, mallory) = (rig.Visit("alice"), rig.Visit("mallory"));
        var credential = rig.Await<Credential>(got => alice.Client.Auth.GetCredential(SignInMethod.Local, false, got, Stepping.Fail));
        Assert.Null(alice.SignIn(credential));

        var reused = mallory.SignIn(credential);
        // The token in this credential is used up as well, yet the answer must name the unknown
        // kind.
        var unknown = mallory.SignIn(credential with { Kind = (CredentialKind)77 });
        Assert.Equal(
            [
                (ErrorCode.InvalidCredential, "The token has been used already."),
                (ErrorCode.InvalidCredential, "There is no kind of credential numbered 77."),
            ],
            new[] { reused, unknown }.Select(error => (error?.Code, error?.Message)));
        Assert.Null(mallory.Client.Auth.User);
        Assert.Single(rig.Operator.Accounts());

        // The game comes back with its session, and makes a new token when the answer to its sign-in was lost.
        alice.GoOffline();
        alice.GoOnline();
        Assert.Null(alice.Write("user1/users/$me/Gems", "3"));

        var bob = rig.Visit("bob");
        // The connection has to be up before the cable goes deaf, so that only the answer to the
        // sign-in is lost and not the request.
        Assert.True(rig.Await<bool>(bob.Client.CheckReady));
        bob.Cable.Deaf = true;
        var outcome = rig.Await<OnlineError?>(done =>
        {
            bob.Client.Auth.GetCredential(SignInMethod.Local, false, token => bob.Client.Auth.SignIn(token, _ => done(null), done), done);
            // Alice's account is the first, so a second one proves that the server has carried out
            // Bob's sign-in. Cutting the line earlier would test a lost request instead.
            rig.Until(() => rig.Operator.Accounts().Count == 2);
            bob.GoOffline();
            bob.GoOnline();
        });
        Assert.Null(outcome);
        Assert.Null(bob.Write("user1/users/$me/Gems", "4"));
    }
}
