/*
 * Shows the logo and a single play button, which prepares a guest's state and goes straight to the
 * main scene, with no sign-in or loading screen between.
 */
namespace Zumbrel.Game.Scenes;

// WIRE GoogleLogin: the sign-in scene takes this one's place; delete this file
static class TitleScene
{
    public static void Build(Scene scene) => scene.Add(new Canvas
    {
        Children =
        {
            new Image(Art.Title.IntroBackdrop),
            new Image(Art.Title.Logo) { Y = 180, Zoom = 0.8f },
            new Button("play")
            {
                Y = -240,
                Size = new(160),
                Clicked = () =>
                {
                    // The cast needs the runtime's owner to be the RunningGame, or the click
                    // throws.
                    var game = (RunningGame)scene.Runtime.Owner!;
                    game.Puntos.StartCounters();
                    game.Puntos.mejoras.AddRange(State.PerkCatalogue.Build(game.Lang));
                    game.Puntos.misiones.AddRange(State.StoryQuests.Build(game.Lang));
                    game.Puntos.guest = true;
                    // Comes last, so that the perks, quests and guest flag are set before the main
                    // scene is asked for.
                    scene.Runtime.LoadScene(SceneNames.Main);
                },
                Children = { new Image(Art.Icons.Play) { Stretch = Axes.Both } },
            },
        },
    });
}
