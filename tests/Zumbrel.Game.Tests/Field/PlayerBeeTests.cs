using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.UI;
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
        int shown = 0;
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

            // The units where it now is show their bodies, and only those: the wasps in the meadow, the red workers in their nest.
            var units = new[] { Tags.Worker, Tags.Guard, Tags.RedWorker, Tags.RedGuard, Tags.Wasp }
                .SelectMany(game.Runtime.Scene.Tagged).Select(unit => unit.Get<FieldUnit>()).ToList();
            Assert.All(units, unit => Assert.Equal(unit.Area == into, unit.anim.Active));
            shown += units.Count(unit => unit.anim.Active);
        }

        Assert.True(shown > 20, $"{shown}");
    }

    /// <summary>
    /// As the bee flies to a source, the extract button shows its kind: water at the bird bath (reached from the shallow side), resin,
    /// nectar at the rose, and last pollen, at a flower whose guards may engage it there.
    /// </summary>
    [Fact]
    public void The_extract_button_shows_the_kind_of_the_source_in_reach()
    {
        using var game = TestGame.New().EnterMain(state => state.honeychamberlv = 1);
        var pollen = game.Puntos.flowers.First(flower => flower.source == FlowerYield.Pollen).obj!.Position;
        (Vector2 Source, Sprite Icon)[] trips =
            [(new(30, 146), Art.Icons.ExtractWater), (new(-10, 200), Art.Icons.ExtractResin), (Rose, Art.Icons.Extract), (pollen, Art.Icons.ExtractPollen)];
        foreach (var (source, icon) in trips)
        {
            game.CloseGuide().PutPlayer(source - new Vector2(0, 7)).Wait(0.5).FlyTo(source);
            Assert.True(game.Bee.selectedobj is not null, $"Nothing in reach at {source}.");
            Assert.Equal(icon, game.Find<Image>("extract/icon").Sprite);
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
        // Close ahead, so that its roaming cannot take it out of the burst before the drops arrive.
        var wasp = game.AddWasp(new(22.5f, 230));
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

    [Fact]
    public void Before_the_honey_chamber_the_egg_hatches_and_the_way_out_is_refused()
    {
        using var game = TestGame.New().EnterMain(state => state.tutindexcompleted = 0);
        Assert.False(game.Bee.anim.Object.Active);
        game.Wait(4.1);
        Assert.True(game.Bee.anim.Object.Active && !game.Bee.playeregg.Active);

        game.CloseGuide().FlyTo(new(-115, 180)).ClickWorld(new(-109, 180)).Wait(3);
        Assert.True(game.Puntos.insidenest && game.Shows(game.Lang.tr0));
        Assert.True(game.Bee.Position.X < -111);
    }

    [Fact]
    public void The_wheel_zooms_only_when_allowed_and_the_joystick_goes_where_the_player_presses()
    {
        using var game = TestGame.New().EnterMain(state => state.joystickmode = true);
        var camera = game.Scene.Camera;
        game.Wheel(new Vector2(900, 600), 3);
        Assert.Equal(7.5f, camera.Size);

        game.Puntos.zoomlock = false;
        game.Wheel(new Vector2(900, 600), 3);
        Assert.True(camera.Size < 7.5f);
        for (int i = 0; i < 20; i++)
            game.Wheel(new Vector2(900, 600), 3);
        Assert.Equal(3, camera.Size);
        game.Bee.SavePrefZoom();
        Assert.Equal(3, game.Settings.GetFloat("zoom"));

        game.Press(new Vector2(1200, 500)).Wait(0.5);
        Assert.Equal(new Vector2(1200, 500), game.Bee.joystick.WorldPosition);
        game.MoveTo(new(1300, 500)).Wait(0.5).Release();
        Assert.Equal((1200f, 500f), (game.Settings.GetFloat("joyposx")!.Value, game.Settings.GetFloat("joyposy")!.Value));
        Assert.True(game.Puntos.joystickmoved);
    }

    [Fact]
    public void A_bee_killed_by_a_wasp_is_reborn_from_the_egg_and_pays_a_tenth_of_the_honey()
    {
        using var game = TestGame.New().EnterMain(state => state.honeychamberlv = 2);
        game.Puntos[Counter.Honey] = 25;
        game.PutPlayer(Rose).Click("extract").Wait(1);
        var wasp = game.AddWasp(Rose + new Vector2(2, 0));
        game.WaitUntil(() => game.Bee.fighting);
        Assert.False(game.Bee.gathering);
        game.WaitUntil(() => game.Bee.dead, 3);

        game.WaitUntil(() => game.Bee.playeregg.Active, 4);
        Assert.True(game.Puntos.insidenest && game.Shows(game.Lang.killedbywasp));
        game.CloseGuide().Click("mini window/ok").WaitUntil(() => !game.Bee.dead, 5);
        Assert.Equal((22, 1), (game.Puntos[Counter.Honey], game.Puntos.playerdeaths));
        Assert.True(game.Shows("- 3"));
        Assert.Null(wasp.target);
    }

    /// <summary>
    /// The doorway's light falls on the wall beside the door: a tap anywhere on it takes the bee out as well, also on its outer ends
    /// where it lies over the wall above and below the door, in both nests.
    /// </summary>
    [Theory]
    [InlineData(-106.5f, 181f, -113f, 184f)]
    [InlineData(-106.6f, 183.5f, -113f, 186f)]
    [InlineData(-106.6f, 176.5f, -113f, 174f)]
    [InlineData(-108f, 183.5f, -113f, 183f)]
    [InlineData(246.7f, 188.4f, 253f, 190f)]
    [InlineData(246.7f, 181.6f, 253f, 180f)]
    public void A_tap_on_the_doorways_light_takes_the_bee_out(float x, float y, float fromX, float fromY)
    {
        using var game = TestGame.New().EnterMain(state => (state.tutindexcompleted, state.honeychamberlv) = (30, 1));
        game.PutPlayer(new(fromX, fromY)).Wait(1).ClickWorld(new(x, y));
        game.WaitUntil(() => game.Puntos.PlayerArea == Area.Meadow, 5);
    }

    /// <summary>
    /// The minimap is round: a tap in the screen's corner beside its ring is meant for the field and flies the bee there, while a tap on
    /// the ring's stud at its top opens the big map.
    /// </summary>
    [Fact]
    public void A_tap_beside_the_minimaps_ring_reaches_the_field_and_one_on_the_ring_opens_the_big_map()
    {
        using var game = TestGame.New().EnterMain();
        game.CloseGuide().PutPlayer(new(20, 186)).Wait(1);
        var frame = game.Find<Widget>("minimap").ScreenBounds;
        var corner = game.Scene.Camera.ScreenToWorld(frame.At(new(0.94f, 0.94f)));
        game.ClickWorld(corner);
        Assert.True(game.Bee.moving && Vector2.Distance(game.Bee.targetPosition, corner) < 0.01f, $"The bee is bound for {game.Bee.targetPosition}.");
        Assert.False(game.IsShown("big map"));

        game.Click(frame.At(new(0.5f, 0.97f))).WaitUntil(() => game.IsShown("big map"), 1);
    }

    /// <summary>
    /// All the comb that shows is floor, up to the walls' inner face, and so is the doorway's light above and below the door: a tap on
    /// either flies the bee to the point tapped, in both nests.
    /// </summary>
    [Theory]
    [InlineData(-107.4f, 172f, -112f, 172f)]
    [InlineData(-107.4f, 190f, -112f, 190f)]
    [InlineData(-130f, 194.6f, -130f, 190f)]
    [InlineData(-152.6f, 168f, -147f, 168f)]
    [InlineData(-106.6f, 183.4f, -112f, 184.5f)]
    [InlineData(-106.6f, 176.6f, -112f, 175.5f)]
    [InlineData(247.4f, 180f, 252f, 180f)]
    [InlineData(246.8f, 188.4f, 252f, 189f)]
    public void A_tap_on_the_nests_comb_or_the_doorways_light_flies_the_bee_there(float x, float y, float fromX, float fromY)
    {
        using var game = TestGame.New().EnterMain();
        var point = new Vector2(x, y);
        game.CloseGuide().PutPlayer(new(fromX, fromY)).Wait(1).ClickWorld(point);
        Assert.True(game.Bee.moving && Vector2.Distance(game.Bee.targetPosition, point) < 0.01f, $"The bee is bound for {game.Bee.targetPosition}.");
    }

    /// <summary>
    /// The camera follows the bee on while the press is held, so the hand that trembles on the chamber points at the comb beyond it: a
    /// press that has not yet travelled as far as a drag keeps the point that was under it, and a drag steers the bee as before.
    /// </summary>
    [Fact]
    public void A_press_held_on_the_honey_chamber_while_the_camera_follows_flies_the_bee_to_the_chamber()
    {
        using var game = TestGame.New().EnterMain(state => state.honeychamberlv = 1);
        var chamber = game.Bee.home.honeych;
        game.CloseGuide().PutPlayer(chamber + new Vector2(9, -2)).Wait(1);
        var pressed = game.Scene.Camera.WorldToScreen(chamber);
        game.Press(pressed).Wait(0.4).MoveTo(pressed + new Vector2(3, -2)).Wait(0.2).MoveTo(pressed + new Vector2(-2, 3)).Release();
        Assert.True(Vector2.Distance(game.Bee.targetPosition, chamber) < 0.01f, $"The bee is bound for {game.Bee.targetPosition}.");
        game.WaitUntil(() => !game.Bee.moving, 5);

        var pot = game.Scene.Camera.WorldToScreen(chamber);
        game.Press(pot).MoveTo(pot + new Vector2(100, 0)).MoveTo(pot + new Vector2(200, 0));
        Assert.True(game.Bee.targetPosition.X > chamber.X + 2, $"The bee is bound for {game.Bee.targetPosition}.");
        game.Release();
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
