namespace Zumbrel.Online.Tests.Rigs;

/// <summary>A client with calls that wait for their answers. Paths start with the instance, and "$me" is the player's id.</summary>
public sealed class Player(Rig rig, OnlineClient client, Cable cable)
{
    public OnlineClient Client => client;

    public Cable Cable => cable;

    public string Id => client.Auth.User!.Id;

    /// <summary>The player's own save tree.</summary>
    public Reference Tree => At("user1/users/$me");

    public Reference At(string path) => path.Replace("$me", client.Auth.User?.Id, StringComparison.Ordinal).Split('/', 2) switch
    {
        [var instance, var keys] => client.Database(instance).At(keys),
        var whole => client.Database(whole[0]),
    };

    public OnlineError? SignIn(SignInMethod method = SignInMethod.Local, bool silently = false) => rig.Await<OnlineError?>(done =>
        client.Auth.GetCredential(method, silently, credential => client.Auth.SignIn(credential, _ => done(null), done), done));

    public OnlineError? SignIn(Credential credential) =>
        rig.Await<OnlineError?>(done => client.Auth.SignIn(credential, _ => done(null), done));

    public OnlineError? Write(string path, string json) => rig.Await<OnlineError?>(done => At(path).SetJson(json, done));

    public OnlineError? WriteServerTime(string path) => rig.Await<OnlineError?>(done => At(path).SetServerTime(done));

    public Snapshot Read(string path) => rig.Await<Snapshot>(answer => At(path).Get(answer, Stepping.Fail));

    public OnlineError? TryRead(string path) => rig.Await<OnlineError?>(done => At(path).Get(_ => done(null), done));

    /// <summary>The JSON of every value that a listener hears, the first one being there already.</summary>
    public List<string> Listen(string path)
    {
        List<string> heard = [];
        At(path).OnValue(value => heard.Add(value.ToString()), Stepping.Fail);
        rig.Until(() => heard.Count > 0);
        return heard;
    }

    /// <summary>Waits until all that the player has asked for is answered, and all that was committed before has been heard.</summary>
    public void Sync() => Read("main/MyVars/Maint");

    public void GoOffline()
    {
        cable.Unplugged = true;
        rig.Until(() => !client.Reachable);
    }

    public void GoOnline()
    {
        cable.Unplugged = cable.Deaf = false;
        rig.Until(() => client.Reachable);
    }
}
