/*
 * Gives derived behaviours direct access to the scene's shared ones, which is how the interface,
 * colony, field and battle code call each other. Each property looks its behaviour up in the scene
 * on first use and keeps the reference in its own backing field, so later reads cost no search.
 * The cache belongs to the instance and is not refreshed once filled, so a behaviour listed here
 * should not be replaced while the scene runs.
 */
using Zumbrel.Game.Battle.Collection;
using Zumbrel.Game.Colony;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Bee;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Services;

namespace Zumbrel.Game;

/// <summary>A behaviour of the main scene, with that scene's one-of-a-kind behaviours at hand.</summary>
public abstract class MainBehaviour : GameBehaviour
{
    // Interface
    protected Menus Menus => field ??= Scene.Get<Menus>();
    protected Alerts Alerts => field ??= Scene.Get<Alerts>();
    /// <summary>
    /// The property shares its name with its type, so the compiler picks by member:
    /// SoundFX.MusicBG() goes through this instance, while SoundFX.IntroMusic reads the constant on
    /// the type.
    /// </summary>
    protected SoundFX SoundFX => field ??= Scene.Get<SoundFX>();
    protected Tutorial Tutorial => field ??= Scene.Get<Tutorial>();
    protected Timers Timers => field ??= Scene.Get<Timers>();
    protected Notis Notis => field ??= Scene.Get<Notis>();
    protected Options Options => field ??= Scene.Get<Options>();

    // Services
    protected SaveData SaveData => field ??= Scene.Get<SaveData>();
    protected ItemShop ItemShop => field ??= Scene.Get<ItemShop>();

    // Colony
    protected ColonyMenu ColonyMenu => field ??= Scene.Get<ColonyMenu>();
    protected BreedMenu BreedMenu => field ??= Scene.Get<BreedMenu>();
    protected BehavMenu BehavMenu => field ??= Scene.Get<BehavMenu>();
    protected Quests Quests => field ??= Scene.Get<Quests>();
    protected Perks Perks => field ??= Scene.Get<Perks>();
    protected Xmas1 Xmas1 => field ??= Scene.Get<Xmas1>();
    protected CraftManager CraftManager => field ??= Scene.Get<CraftManager>();

    // Field
    protected ObjectPooler ObjectPooler => field ??= Scene.Get<ObjectPooler>();
    protected TagFinder TagFinder => field ??= Scene.Get<TagFinder>();
    protected RedBeeManager RedBeeManager => field ??= Scene.Get<RedBeeManager>();
    protected PlayerMove PlayerMove => field ??= Scene.Get<PlayerMove>();
    protected FlowerManager FlowerManager => field ??= Scene.Get<FlowerManager>();
    protected AcornBees AcornBees => field ??= Scene.Get<AcornBees>();

    // Battle
    protected CreatureManager CreatureManager => field ??= Scene.Get<CreatureManager>();
}
