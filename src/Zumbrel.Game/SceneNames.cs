/*
 * Names the game's scenes, each constant's value matching its own identifier.
 */
namespace Zumbrel.Game;

public static class SceneNames
{
    public const string Intro = "Intro", Login = "Login", WelcomeLoading = "WelcomeLoading", Main = "Main", Battle = "Battle";
}
