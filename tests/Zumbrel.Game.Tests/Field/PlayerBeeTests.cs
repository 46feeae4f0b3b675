using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Bee;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Field;

public sealed class PlayerBeeTests
{
    static readonly Vector2 Rose = new(12, 180), HoneyChamber = new(-126, 188);

    [Fact]
    public void The_first_trip_leaves_the_nest_drinks_from_the_rose_and_stores_honey()
    {
        using var game = TestGame.New().EnterMain(state => (state.tutindexcompleted, state.honeychamberlv) = (1, 1));
        var bee = game.Bee;
        Assert.True(game.Puntos.insidenest && bee.anim.Object.Active);

        game.FlyTo(new(-109, 180));
        Assert.Equal((Area.Meadow, TutorialStep.FetchNectar), (game.Puntos.PlayerArea, game.Get<Tutorial>().Step));

        game.FlyTo(Rose).CloseGuide().Click("extract");
        Assert.True(bee.gathering && game.TextsIn("gather bar").Contains(game.Lang.extracting));
        game.Wait(4.1);
        Assert.Equal((Load.Nectar, 199), (bee.carrying, game.Puntos.flowers[0].res));
        Assert.Contains(game.Lang.nectar, game.TextsIn("selection"));

        game.FlyTo(new(-10, 180));
        Assert.Equal((Area.OwnNest, TutorialStep.StoreHoney), (game.Puntos.PlayerArea, game.Get<Tutorial>().Step));

        game.FlyTo(HoneyChamber).CloseGuide().Click("drop").Wait(3.9);
        Assert.Equal(0, game.Puntos[Counter.Honey]);
        game.Wait(0.2);
        Assert.Equal((1, Load.None), (game.Puntos[Counter.Honey], bee.carrying));
        Assert.Equal(TutorialStep.BreedWorker, game.Get<Tutorial>().Step);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bee_passes_all_four_doors_and_walks_on(bool joystick)
    {
        using var game = TestGame.New().EnterMain(state => state.joystickmode = joystick);
        (Area Into, Vector2 Goal, Vector2 Start)[] doors =
        [
            (Area.Meadow, new(-109, 180), new(-114, 180)),
            (Area.OwnNest, new(-10, 180), new(-4, 180)),
            (Area.EnemyNest, new(166, 185), new(160, 185)),
            (Area.Meadow, new(249, 185), new(254, 185)),
        ];
        foreach (var (into, goal, start) in doors)
        {
            game.PutPlayer(start).Wait(0.5);
            if (joystick)
                game.SteerInto(into, goal - start);
            else
                game.FlyTo(goal);

            // A second later it is still through, and has walked on away from the door.
            Assert.Equal(into, game.Puntos.PlayerArea);
            Assert.True(Vector2.Distance(game.Bee.Position, DoorOn(game, into)) > 2.4f, $"{game.Bee.Position} into {into}");
        }
    }

    [Fact]
    public void Water_and_resin_are_spat_as_shots_that_stun_an_enemy_ahead()
    {
        using var game = TestGame.New().EnterMain();
        var bee = game.Bee;
        game.PutPlayer(new(30, 139)).FlyTo(new(30, 146)).Click("extract").Wait(2.1);
        Assert.Equal(Load.Water, bee.carrying);

        game.PutPlayer(new(20, 230)).Bee.Object.Rotation = 0;
        var wasp = game.AddWasp(new(25, 230));
        game.Click("drop").Wait(0.7);
        Assert.True(wasp.paralyzed);

        game.PutPlayer(new(100, 116)).FlyTo(new(100, 113)).Click("extract").Wait(2.1);
        Assert.Equal(Load.Resin, bee.carrying);
        var creature = game.AddCreature(CreatureType.CrabSpider, new(100, 122));
        creature.Die();
        bee.Object.Rotation = 90;
        game.Click("drop").Wait(0.8);
        Assert.True(creature.Mummy.mumpts > 0);
    }

    [Fact]
    public void A_chamber_that_fills_during_the_store_bar_stays_at_its_cap()
    {
        using var game = TestGame.New().EnterMain(state => state.honeychamberlv = 1);
        int cap = game.Puntos.Cap(Counter.Honey);
        game.Puntos[Counter.Honey] = cap - 1;
        game.PutPlayer(Rose).Click("extract").Wait(4.1).PutPlayer(HoneyChamber).Click("drop").Wait(1);

        // A worker fills the chamber while the bar runs.
        game.Puntos[Counter.Honey] = cap;
        game.Wait(3.5);
        Assert.Equal(cap, game.Puntos[Counter.Honey]);
    }

    [Fact]
    public void An_engagement_wastes_the_load_but_not_one_being_stored()
    {
        using var game = TestGame.New().EnterMain(state => state.honeychamberlv = 1);
        game.PutPlayer(Rose).Click("extract").Wait(4.1).PutPlayer(HoneyChamber).Click("drop").Wait(0.5);
        game.PutPlayer(Rose).Click("extract").Wait(1);
        game.Bee.FightBack(game.AddWasp(Rose + new Vector2(30, 0)).Object);
        Assert.False(game.Bee.gathering);

        game.Wait(3);
        Assert.Equal(1, game.Puntos[Counter.Honey]);
    }

    [Fact]
    public void Both_speed_perks_speed_the_bee_up_from_the_start_and_a_guest_keeps_the_base()
    {
        using var game = TestGame.New().EnterMainSignedIn(state => (state.mejoras[(int)Perk.PlayerSpeed].lv, state.mejoras[(int)Perk.GuardSpeed].lv) = (2, 3));
        var puntos = game.Puntos;
        float bonus = puntos.Bonus(Perk.PlayerSpeed) + puntos.Bonus(Perk.GuardSpeed);
        Assert.True(bonus > 0);
        Assert.Equal(3 + 3 * bonus / 100, game.Bee.speed, 4);

        puntos.mejoras[(int)Perk.PlayerSpeed].lv++;
        Assert.Equal(3 + 3 * (puntos.Bonus(Perk.PlayerSpeed) + puntos.Bonus(Perk.GuardSpeed)) / 100, game.Bee.speed, 4);

        using var guest = TestGame.New().EnterMain(state => state.mejoras[(int)Perk.PlayerSpeed].lv = 5);
        Assert.Equal(3, guest.Bee.speed);
    }

    static Vector2 DoorOn(TestGame game, Area area)
    {
        var nests = (game.Bee.home, game.Bee.enemy);
        return area switch
        {
            Area.OwnNest => nests.home.nestexit.Position,
            Area.EnemyNest => nests.enemy.nestexit.Position,
            _ => Vector2.Distance(game.Bee.Position, nests.home.nestentrance.Position) < 20 ? nests.home.nestentrance.Position : nests.enemy.nestentrance.Position,
        };
    }
}
