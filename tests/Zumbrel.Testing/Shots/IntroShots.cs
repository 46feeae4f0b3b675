/*
 * Pictures two moments of the intro, told apart only by the wait.
 */
namespace Zumbrel.Testing.Shots;

sealed class IntroShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("intro-unveiling", game => game.Wait(1)),
        new("intro-sparkles", game => game.Wait(1.9)),
    ];
}
