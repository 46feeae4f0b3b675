using Zumbrel.Game.State;
using Zumbrel.Testing.Shots;

namespace Zumbrel.Game.Tests.Interface;

public sealed class LayoutTests
{
    public static TheoryData<string> Screens => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_is_legible_in_every_language_and_both_fonts(string screen)
    {
        var shot = Shot.All.Single(shot => shot.Name == screen);
        var faults = Enum.GetValues<Language>().AsParallel().AsOrdered().SelectMany(FaultsIn).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        IEnumerable<string> FaultsIn(Language language)
        {
            using var game = shot.Play(language);
            var found = LayoutFaults.Of(game).ToList();

            // Any language can be met in either font: the bigger one stays after a change of language, and goes after a battle.
            game.Scene.AlternateFont = !game.Scene.AlternateFont;
            return [.. found.Union(LayoutFaults.Of(game.Step(2).Resize(2520, 1080).Step(2))).Select(fault => $"{language}: {fault}")];
        }
    }
}
