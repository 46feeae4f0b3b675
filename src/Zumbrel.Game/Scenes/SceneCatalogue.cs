/*
 * Registers one build function for each scene name with the runtime. The main and battle scenes
 * get a fresh builder object at each build, which also holds the game; the others need only the
 * scene.
 */
using Zumbrel.Game.Scenes.Battle;
using Zumbrel.Game.Scenes.Main;
using Zumbrel.Game.Scenes.Start;

namespace Zumbrel.Game.Scenes;

static class SceneCatalogue
{
    public static void Define(RunningGame game)
    {
        var runtime = game.Runtime;
        runtime.DefineScene(SceneNames.Intro, IntroScene.Build);
        runtime.DefineScene(SceneNames.Login, LoginScene.Build);
        runtime.DefineScene(SceneNames.WelcomeLoading, LoadingScene.Build);

        runtime.DefineScene(SceneNames.Main, scene => new MainScene(game, scene).Build());
        runtime.DefineScene(SceneNames.Battle, scene => new BattleScene(game, scene).Build());
    }
}
