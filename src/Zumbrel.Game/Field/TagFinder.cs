using System.Runtime.InteropServices;

namespace Zumbrel.Game.Field;

/// <summary>Keeps the prey list: the player's bees, as they were at most five seconds ago.</summary>
public sealed class TagFinder : Behaviour
{
    static readonly string[] PreyTags = [Tags.Player, Tags.Worker, Tags.Guard, Tags.GuardArmy];

    readonly List<SceneObject> gos = [];

    public ReadOnlySpan<SceneObject> GetObjs() => CollectionsMarshal.AsSpan(gos);

    protected override void OnStart() => Run(Refresh());

    IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            gos.Clear();
            foreach (string tag in PreyTags)
                gos.AddRange(Scene.Tagged(tag));
            yield return Wait.Seconds(5);
        }
    }
}
