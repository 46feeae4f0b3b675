using Zumbrel.Game.Scenes.Battle;
using Zumbrel.Game.Scenes.Main;

namespace Zumbrel.Game.Scenes;

static class SceneCatalogue
{
    public static void Define(RunningGame game)
    {
        var runtime = game.Runtime;
        runtime.DefineScene(SceneNames.Intro, IntroScene.Build);
        runtime.DefineScene(SceneNames.Login, TitleScene.Build);

        runtime.DefineScene(SceneNames.Main, scene => new MainScene(game, scene).Build());
        runtime.DefineScene(SceneNames.Battle, scene => new BattleScene(game, scene).Build());
    }
}
