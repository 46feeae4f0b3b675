using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Services;

public sealed partial class ItemShop
{
    /// <summary>The price of each skin but the first.</summary>
    public const int skinpr = 400;

    /// <summary>The holiday skin, offered while the event is on or once owned.</summary>
    public const int HolidaySkin = 6;

    /// <summary>The seven skins by skin number; the first is the colony's own look.</summary>
    public required IReadOnlyList<SpriteLibrary> skins;

    /// <summary>The queen in the own nest.</summary>
    public required SceneObject queensk;

    /// <summary>Each skin's picture of a worker, for the shop's Skins card and the window that tells of a purchase.</summary>
    public required IReadOnlyList<Sprite> skinpreviews;

    /// <summary>The picture on the shop's Skins card: the skin that the colony wears.</summary>
    public required Image skincard;

    /// <summary>The skin window, its two preview bees, the lock with the price, and the skin's label.</summary>
    public required Widget skinpanel, lockobj;
    public required IReadOnlyList<SceneObject> beeobjs;

    /// <summary>The two preview bees' poses: the first flies, the second walks.</summary>
    public required Animator bee1, bee2;
    public required Label skinprice, skinnum;

    /// <summary>The skin shown in the skin window.</summary>
    public int skinix { get; private set; }

    /// <summary>The selected skin, handed to every bee that is made.</summary>
    public SpriteLibrary GetSkin() => skins[Puntos.skinsel];

    public void OpenSkinPanel()
    {
        SoundFX.MenuClick1();
        skinix = 0;
        ShowSkin();
        skinpanel.Active = true;
        (bee1["walk"], bee1["fly"]) = (false, true);
        (bee2["fly"], bee2["walk"]) = (false, true);
    }

    public void SkinRightArrow()
    {
        SoundFX.MenuClick1();
        skinix = skinix == skins.Count - 1 ? 0 : skinix + 1;
        if (skinix == HolidaySkin && !HolidayOffered)
            skinix = (skinix + 1) % skins.Count;
        ShowSkin();
    }

    public void SkinLeftArrow()
    {
        SoundFX.MenuClick1();
        skinix = skinix == 0 ? skins.Count - 1 : skinix - 1;
        if (skinix == HolidaySkin && !HolidayOffered)
            skinix = HolidaySkin - 1;
        ShowSkin();
    }

    public void ConfirmBuySkin()
    {
        if (skinix != 0 && Puntos.skinsunlocked[skinix] == 0)
        {
            BuySkin();
            return;
        }

        if (skinix != Puntos.skinsel)
        {
            Puntos.skinsel = skinix;
            ChangeSkins(skinix);
            SaveData.SaveSkins();
            Alerts.ShowAlert(Worn(skinix));
        }
        CloseSkinPanel();
    }

    public void CloseSkinPanel()
    {
        SoundFX.MenuClick1();
        (buying, skinix, skinpanel.Active) = (false, 0, false);
    }

    /// <summary>Dresses every bee of the colony that is out now, and the shop's card; the bees made later ask <see cref="GetSkin"/>.</summary>
    public void ChangeSkins(int skin)
    {
        var library = skins[skin];
        skincard.Sprite = skinpreviews[skin];
        PlayerMove.ChangeSkin(library);
        DressQueen(library);
        foreach (var bee in new[] { Tags.Worker, Tags.Guard, Tags.GuardArmy }.SelectMany(tag => Scene.Tagged(tag)))
            bee.Find<FieldUnit>()?.ChangeSkin(library);
    }

    bool HolidayOffered => Puntos.evento == 1 || Puntos.skinsunlocked[HolidaySkin] == 1;

    void BuySkin()
    {
        if (buying)
            return;

        buying = true;
        if (Puntos[Counter.Gems] < skinpr)
        {
            RefuseForGems();
            return;
        }
        if (!SaveData.Connected())
        {
            buying = false;
            return;
        }

        Puntos.Add(Counter.Gems, -skinpr);
        Puntos.skinsunlocked[skinix] = 1;
        Puntos.skinsel = skinix;
        SaveData.SaveGems();
        SaveData.SaveSkins();
        ChangeSkins(skinix);
        Menus.UpdateResources();
        Alerts.ShowItemAlert(skinpreviews[skinix], Interface.Alerts.NoAmount, Worn(skinix));
        CloseSkinPanel();
    }

    void ShowSkin()
    {
        bool owned = skinix == 0 || Puntos.skinsunlocked[skinix] == 1;
        lockobj.Active = !owned;
        skinprice.Text = skinpr.ToText();
        skinnum.Text = Label(skinix);
        foreach (var bee in beeobjs)
            skins[skinix].Dress(bee);
    }

    void DressQueen(SpriteLibrary library) => library.Dress(queensk);

    string Label(int skin) => skin == HolidaySkin ? $"{Lang.xmas} 2021" : $"#{skin.ToText()}";

    string Worn(int skin) => Lang.skinworn.Fill("$id", Label(skin));
}
