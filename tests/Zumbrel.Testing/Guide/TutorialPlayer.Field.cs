using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Bee;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Testing.Guide;

// The meadow's side of the tutorial: flying, gathering, stunning a flower's wasp, the escort, captures and the practice battle.
public sealed partial class TutorialPlayer
{
    const int Tries = 8;

    /// <summary>Nearer than this, a wasp sees the bee; a shot reaches a little further.</summary>
    const float ShotDistance = 6.5f;

    const float BathRim = 5, ResinRim = 1.5f, ShortHop = 4;

    /// <summary>How far from its flower a guarding wasp may see the bee: its roaming and its sight.</summary>
    const float WaspReach = 13;

    /// <summary>How near the workers' way a red guard kills them as they pass.</summary>
    const float RaidReach = 15;

    /// <summary>The fewest guards that the bee takes against a red guard.</summary>
    const int SmallestEscort = 3;

    PlayerMove Bee => game.Bee;

    /// <summary>Takes a load of pollen from the morning glory, stunning its wasp first, and stores it.</summary>
    void FetchPollen()
    {
        int pollen = game.Puntos[Counter.Pollen];
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            Recover();
            if (Attempt(() =>
            {
                GoOut();
                foreach (var wasp in Guarding(FlowerKind.MorningGlory))
                {
                    Stun(wasp);
                    if (!wasp.paralyzed && !wasp.dead)
                        throw new PlayException($"The wasp at {wasp.Position} was not stunned.");
                }

                game.FlyTo(FlowerAt(FlowerKind.MorningGlory)).CloseGuide().Click("extract");
                if (!Within(() => Bee.carrying == Load.Pollen || Bee.dead || Bee.fighting, 6) || Bee.carrying != Load.Pollen)
                {
                    mishaps.Add($"no pollen at {Bee.Position}; wasps {string.Join(", ", Guarding(FlowerKind.MorningGlory).Select(wasp => wasp.Position))}");
                    return;
                }
                // Away before the wasps wake: they fly twice as fast as a bee with a load.
                Fly(FlowerAt(FlowerKind.MorningGlory) + Vector2.Normalize(Bee.home.nestentrance.Position - FlowerAt(FlowerKind.MorningGlory)) * (WaspReach + 2));
                GoHome();
                Store(Bee.home.pollench);
            }) && game.Puntos[Counter.Pollen] > pollen)
            {
                return;
            }
        }

        throw new PlayException($"The bee could not bring pollen home from the morning glory: {string.Join("; ", mishaps.TakeLast(4))}.");
    }

    List<Wasp> Guarding(FlowerKind kind)
    {
        var flower = game.Puntos.flowers.Find(found => found.type == kind)?.obj;
        return [.. game.Units<Wasp>(Tags.Wasp).Where(wasp => wasp.selectedobj == flower && !wasp.dead && !wasp.paralyzed)];
    }

    /// <summary>Fetches water and spits it at a wasp from just outside its sight.</summary>
    void Stun(Wasp wasp)
    {
        for (int attempt = 0; attempt < Tries && !wasp.paralyzed && !wasp.dead && !Bee.dead; attempt++)
            Shoot(wasp);
    }

    /// <summary>Fetches water, waits facing the enemy just outside its sight, and spits the water at it as it comes.</summary>
    void Shoot(Hunter enemy)
    {
        Take(Tags.WaterSource, Load.Water);
        var away = Vector2.Normalize(Bee.Position - enemy.Position);
        Fly(enemy.Position + away * (ShotDistance + 5));
        for (int look = 0; look < 80 && Bee.carrying == Load.Water && !Bee.dead && !enemy.paralyzed && enemy.Area == Area.Meadow; look++)
        {
            var toward = enemy.Position - Bee.Position;
            float distance = toward.Length();

            // Once it comes at the bee, it flies straight into the shot.
            if (enemy.target is not null || distance < ShotDistance - 0.8f)
            {
                game.FlyTo(Bee.Position + Vector2.Normalize(toward) * 0.2f).Click("drop").Wait(1);
                return;
            }

            if (distance > ShotDistance + 1.5f)
                game.FlyTo(enemy.Position - Vector2.Normalize(toward) * ShotDistance);
            else
                game.FlyTo(Bee.Position + Vector2.Normalize(toward) * 0.3f).Wait(0.2);
        }
    }

    /// <summary>Drinks from the water or resin source nearest the bee, and steps off it again.</summary>
    void Take(string source, Load load)
    {
        if (Bee.carrying == load)
            return;
        if (Bee.carrying != Load.None)
            game.CloseGuide().Click("drop").Wait(1);

        var centre = game.Scene.Tagged(source).MinBy(found => Vector2.DistanceSquared(found.Position, Bee.Position))!.Position;
        var side = Vector2.Normalize((load == Load.Water ? Bee.home.nestentrance.Position : Bee.Position) - centre);

        // The bath is deep in its middle: the bee drinks at its rim on the side of the nest, away from the flowers' wasps, and
        // walks out the way it came. Resin is taken at the edge of
        // the lump nearest the middle of the screen, which may stop short of it by the map's edge.
        float reach = load == Load.Water ? BathRim - 0.5f : ResinRim;
        Fly(centre + side * (reach + 6));
        if (load == Load.Resin)
            side = Vector2.Normalize(game.Scene.Camera.Position - centre);
        Fly(centre + side * reach);
        game.CloseGuide().Click("extract");
        if (!Within(() => Bee.carrying == load || Bee.dead, 5))
            throw new PlayException($"The bee could not drink {load}.");
        Fly(centre + side * (reach + 6));
    }

    void Recruit()
    {
        Recover();
        GoOut();
        Fly(Bee.Position + new Vector2(6, 0));
        game.CloseGuide().Click("recruit").Wait(1);
    }

    /// <summary>Beats the wild creature with an escort, mummifies it with resin while it lies defeated, and answers the capture.</summary>
    void Capture(CreatureType type)
    {
        int owned = game.Puntos.creatures.Count;
        for (int attempt = 0; attempt < Tries && game.Puntos.creatures.Count == owned; attempt++)
        {
            Recover();
            Attempt(() =>
            {
                // A creature of the open air hunts the bee anywhere, so the escort comes along for the resin; the spider keeps to its tree.
                GoOut();
                var creature = game.Creature(type);
                if (Bee.currentarmy < 5 && creature.Haunt.IsAirborne)
                    Recruit();
                Take(Tags.ResinSource, Load.Resin);
                if (Bee.currentarmy < 5)
                    Recruit();
                Lead(() => creature.Position, () => creature.dead, 7);
                if (!creature.dead || Bee.dead)
                    return;

                // It lies still: from the west, the shot flies east onto it.
                Fly(creature.Position - new Vector2(7, 0));
                Fly(creature.Position - new Vector2(4, 0));
                game.CloseGuide().Click("drop");
                if (Within(() => game.IsShown("capture window"), 4))
                    game.Click("capture window/ok");
            });
        }

        if (game.Puntos.creatures.Count == owned)
            throw new PlayException($"The {type} was never captured: {string.Join("; ", mishaps.TakeLast(4))}.");
    }

    /// <summary>Leads the escort at a flower's wasp until it is dead.</summary>
    void Drive(Wasp wasp)
    {
        for (int attempt = 0; attempt < Tries && !wasp.dead; attempt++)
        {
            Recover();
            Attempt(() =>
            {
                Recruit();
                Lead(() => wasp.Position, () => wasp.dead, 8);
            });
        }
    }

    /// <summary>The red colony's guards out on the meadow near the workers' way from the nest to their nectar flower.</summary>
    List<RedGuard> Raiders()
    {
        if (game.Puntos.sourceflower is not { } source)
            return [];

        var door = Bee.home.nestentrance.Position;
        return [.. game.Units<RedGuard>(Tags.RedGuard)
            .Where(guard => !guard.dead && guard.Area == Area.Meadow && DistanceToSegment(guard.Position, door, source.Position) < RaidReach)];
    }

    /// <summary>Leads the escort at the red guards on the workers' way, one after the other, and takes the bee home again.</summary>
    void FightOff()
    {
        for (int attempt = 0; attempt < Tries && game.Puntos[Counter.Guards] >= SmallestEscort && Raiders() is [var raider, ..]; attempt++)
        {
            Recover();
            Attempt(() =>
            {
                // A red guard outlasts a guard or two while it stings back, but not while it lies stunned by water.
                Recruit();
                Shoot(raider);

                // One that follows its worker home is out of reach.
                Lead(() => raider.Position, () => raider.dead || raider.Area != Area.Meadow, 7);
            });
        }

        Recover();
        if (game.CanClick("disband"))
            game.Click("disband");

        // The way home crosses theirs.
        Attempt(GoHome);
    }

    /// <summary>Keeps the bee near a moving enemy, so that its escort fights it, until the enemy falls or the escort is gone.</summary>
    void Lead(Func<Vector2> enemy, Func<bool> beaten, float distance)
    {
        for (int round = 0; round < 120 && !beaten() && !Bee.dead && Bee.currentarmy > 0; round++)
        {
            var at = enemy();
            var toward = at - Bee.Position;
            if (toward.Length() > distance + 2)
                Fly(at - Vector2.Normalize(toward) * distance);
            Within(beaten, 2);
        }
    }

    void WinPractice()
    {
        for (int attempt = 0; attempt < 3 && Step == TutorialStep.WinBattle; attempt++)
        {
            Open("battle", "battle panel").Click("practice").WaitForScene(SceneNames.Battle, 10);
            new BattlePlayer(game).PlayToResult();
            game.Click("continue").WaitForScene(SceneNames.Main, 30).Wait(2);
        }
    }

    /// <summary>
    /// Flies to a point the long way round the bird bath, in whose middle a bee drowns (one that crosses its rim lands there and walks
    /// on), and round the flowers that wasps guard, unless the point is at one of them.
    /// </summary>
    void Fly(Vector2 point)
    {
        CloseWindows();
        if (game.Puntos.PlayerArea == Area.Meadow)
        {
            Around(game.Scene.Tagged(Tags.WaterSource)[0].Position, BathRim, point);
            foreach (var flower in game.Puntos.flowers.Where(flower => flower.enemies > 0))
                Around(flower.obj.Position, WaspReach, point);
        }

        // Short hops keep the point near the middle of the screen, clear of the menus along its edges.
        for (int hop = 0; hop < 60 && Vector2.Distance(Bee.Position, point) > ShortHop && game.Puntos.PlayerArea == Area.Meadow; hop++)
            Hop(Bee.Position + Vector2.Normalize(point - Bee.Position) * ShortHop);
        Hop(point);
    }

    /// <summary>Flies to a point; a message that comes up on the way is answered, and the bee flies on.</summary>
    void Hop(Vector2 point)
    {
        try
        {
            game.FlyTo(point);
        }
        catch (PlayException) when (!Bee.dead && Answer())
        {
            game.FlyTo(point);
        }
    }

    /// <summary>Flies along a circle round a place that the straight way to a point would cross.</summary>
    void Around(Vector2 centre, float radius, Vector2 point)
    {
        var from = Bee.Position;
        if (Vector2.Distance(from, centre) <= radius || Vector2.Distance(point, centre) <= radius
            || DistanceToSegment(centre, from, point) >= radius + 1)
            return;

        float start = Angle(from - centre), turn = Angle(point - centre) - start;
        turn = turn > MathF.PI ? turn - MathF.Tau : turn < -MathF.PI ? turn + MathF.Tau : turn;
        int legs = (int)MathF.Ceiling(MathF.Abs(turn) / (MathF.PI / 4));
        for (int leg = 0; leg <= legs; leg++)
        {
            var waypoint = centre + Geometry.Heading(float.RadiansToDegrees(start + turn * leg / legs)) * (radius + 4);
            for (int hop = 0; hop < 60 && Vector2.Distance(Bee.Position, waypoint) > ShortHop; hop++)
                Hop(Bee.Position + Vector2.Normalize(waypoint - Bee.Position) * ShortHop);
            Hop(waypoint);
        }

        static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X);
    }

    static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        float along = Math.Clamp(Vector2.Dot(p - a, b - a) / Math.Max(Vector2.DistanceSquared(a, b), 1e-6f), 0, 1);
        return Vector2.Distance(p, a + (b - a) * along);
    }

    /// <summary>Plays one try of something that a death on the way can spoil; tells whether it went through.</summary>
    bool Attempt(Action action)
    {
        try
        {
            action();
            if (Bee.dead)
                mishaps.Add($"the bee died at {Bee.Position}");
            return !Bee.dead;
        }
        catch (PlayException fault)
        {
            mishaps.Add($"{fault.Message.Split('\n')[0]} (the bee at {Bee.Position}; {string.Join(" ", game.TextsIn("mini window"))}; wasps {string.Join(" ", game.Units<Wasp>(Tags.Wasp).Select(wasp => wasp.Position))})");
            return false;
        }
    }

    /// <summary>Waits for the bee to come out of its egg again, if it has died.</summary>
    void Recover()
    {
        int steps = 0;
        if (!Within(() => AnsweringEachSecond(ref steps) && !(Bee.dead || Bee.playeregg.Active || !Bee.anim.Object.Active), 30))
            throw new PlayException("The bee was not born again.");

        // The news of its rebirth follows, and holds the bee until it is answered.
        Within(Answer, 2);
    }

    void GoOut()
    {
        CloseWindows();
        var door = Bee.home.nestexit.Position;
        for (int attempt = 0; attempt < 3 && game.Puntos.insidenest; attempt++)
        {
            Hop(door);

            // Stopped short by the wall, the bee is taken out by a tap on the doorway's light beside the door.
            if (game.Puntos.insidenest)
                game.FlyTo(door + new Vector2(-2, 0)).ClickWorld(door + new Vector2(2.5f, 1)).Wait(3);
        }
    }

    void GoHome()
    {
        CloseWindows();
        if (!game.Puntos.insidenest)
            Fly(Bee.home.nestentrance.Position);
    }
}
