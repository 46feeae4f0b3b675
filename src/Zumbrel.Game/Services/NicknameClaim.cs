using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>
/// Makes sure at every load that the player's nickname is claimed by their account. A name that another account holds gets "_"
/// appended, and is checked again at once, until a free one is claimed. Its answers may come after the scene has changed.
/// </summary>
public sealed class NicknameClaim(RunningGame game)
{
    Reference Nicks => game.Online.Database(Instances.Main).Child("nicks");

    public void CheckDupNicknames()
    {
        string nickname = game.Puntos.nickname, uid = game.Puntos.fbid!;
        Nicks.Child(NicknameRules.LowerCase(nickname)).Get(claim =>
        {
            // Renamed meanwhile: the rename has made its own claim.
            if (game.Puntos.nickname != nickname || game.Puntos.fbid != uid)
                return;

            if (!claim.Exists)
            {
                Nicks.Child(NicknameRules.LowerCase(nickname)).Set(uid, TakenMeanwhile);
            }
            else if (claim.Text != uid)
            {
                game.Puntos.nickname = nickname + "_";
                SaveTree.Database(game.Online, game.Puntos.userdb).Child("users").Child(uid).At("pInfo/nickname").Set(game.Puntos.nickname);
                CheckDupNicknames();
            }
        }, _ => { });

        // The rules let nobody overwrite another's claim, so a refusal means that one came first.
        void TakenMeanwhile(OnlineError? error)
        {
            if (error?.Code == ErrorCode.Denied)
                CheckDupNicknames();
        }
    }
}
