using Zumbrel.Online;

namespace Zumbrel.Testing;

public sealed partial class TestGame
{
    /// <summary>
    /// Signs in with the local account past the sign-in and loading scenes, and sets the state up as the loading scene does for an
    /// account that has a save tree in user database 1: catalogues, counters, the index entry and the server clock.
    /// </summary>
    public TestGame SignInDirectly()
    {
        Account? account = null;
        OnlineError? failure = null;
        var auth = Game.Online.Auth;
        auth.GetCredential(
            SignInMethod.Local, silently: false, credential => auth.SignIn(credential, signedIn => account = signedIn, error => failure = error),
            error => failure = error);
        WaitUntil(() => account is not null || failure is not null, 15);
        if (account is null)
            throw new PlayException($"The sign-in failed: {failure}");

        Puntos.StartCounters();
        Puntos.mejoras.Clear();
        Puntos.mejoras.AddRange(PerkCatalogue.Build(Lang));
        Puntos.misiones.Clear();
        Puntos.misiones.AddRange(StoryQuests.Build(Lang));
        (Puntos.guest, Puntos.userislogged, Puntos.fbid, Puntos.userdb) = (false, true, account.Id, 1);
        Puntos.firsttimer = !Operator.Get(Instances.User1, $"users/{account.Id}/pInfo/nickname").Exists;
        Operator.Set(Instances.Index, $"users/{account.Id}", "1");
        Puntos.nettime = World.Time.GetUtcNow().ToUnixTimeMilliseconds() + Puntos.ClockOffset;
        return this;
    }

    /// <summary>Signs in directly and enters the main scene, after <paramref name="prepare"/>, with the tutorial behind the player.</summary>
    public TestGame EnterMainSignedIn(Action<Puntos>? prepare = null)
    {
        SignInDirectly();
        Puntos.tutindexcompleted = Puntos.tutorialmaxindex + 1;
        Enter(SceneNames.Main, prepare).WaitUntil(() => Get<Game.Services.PopulateMap>().Loaded, 15);

        // Stored too, so that a restart finds the guide finished rather than hatching the bee from its egg again.
        Get<Game.Services.SaveData>().SaveTutorial();
        return this;
    }

    /// <summary>
    /// A registered player, remembered on this device, who has left the guide behind: <paramref name="prepare"/> sets and stores what
    /// the colony holds, and the game starts again through the sign-in, the save reader and the map loader.
    /// </summary>
    public TestGame RegisteredAndBack(Action<TestGame> prepare)
    {
        Register();
        Puntos.tutindexcompleted = Puntos.tutorialmaxindex + 1;
        Get<Game.Services.SaveData>().SaveTutorial();
        prepare(this);
        return Restart();
    }

    /// <summary>What the backend holds at a path of one of the databases other than the user database.</summary>
    public Snapshot StoredIn(string instance, string path) => Operator.Get(instance, path.Replace("<uid>", Account.UserId));

    /// <summary>Stores a value at a path of the save tree, as a JSON text.</summary>
    public TestGame Store(string path, string json)
    {
        Operator.Set(Instances.User1, $"users/{Account.UserId}/{path}", json);
        return this;
    }

    /// <summary>Steps until every write that the game has issued is stored.</summary>
    public TestGame WaitForWrites() => Step().WaitUntil(() => Game.Online.PendingWrites == 0, 10);
}
