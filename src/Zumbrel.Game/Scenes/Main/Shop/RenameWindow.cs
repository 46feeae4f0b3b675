/*
 * Builds the name change dialog and connects it to SaveData, whose methods answer typing,
 * checking, confirming and cancelling. The window keeps no state and returns nothing. SaveData
 * holds the dialog, and also the label outside it that is passed in as the shown nickname.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Shop;

/// <summary>The paid name change: the field, the check, what the check found, and the confirmation.</summary>
static class RenameWindow
{
    public static void Build(Widget dialogs, SaveData saveData, Label shownNickname)
    {
        var dialog = new Dialog("rename window", new(960, 620), lang => lang.namechangelong);
        var field = new TextField("new nickname", lang => lang.nickplaceholder) { Size = new(600, 84) };
        var check = new PushButton("check-nickname", Tone.Amber, lang => lang.nickcheck) { Size = new(200, 84) };
        var info = new Label(Theme.Strong with { Size = 26 }) { Name = "rename info", Stretch = Axes.X, Height = 40 };
        // Inactive at first, and handed to NameChoice as confirmbt. The price comes from
        // SaveData.RenamePrice, as on the shop's rename offer, so the two agree.
        var confirm = new PriceButton("confirm-rename", Tone.Leaf, Art.Icons.Gem, lang => lang.confirm)
        {
            Size = new(360, 88),
            Amount = { Text = SaveData.RenamePrice.ToText() },
            Active = false,
        };
        dialog.Body.Children.Add(
        [
            new FixedLabel(Theme.Prose, lang => lang.oldnick) { Stretch = Axes.X, Height = 72 },
            new Row { Gap = Theme.Gap, Children = { field, check } },
            info,
        ]);
        var cancel = new PushButton("cancel-rename", Tone.Cream, lang => lang.cancel);
        dialog.Buttons.Children.Add([cancel, confirm]);
        dialogs.Children.Add(dialog);

        saveData.nickpanel = dialog;
        saveData.nicktx = shownNickname;
        // A factory, not an instance: each call makes a new NameChoice around the same field, info
        // line and button.
        saveData.renameChoice = () => new NameChoice(saveData) { entrada = field, nickinfo = info, confirmbt = confirm };
        field.Changed = saveData.ValueChangeCheck;
        check.Clicked = saveData.CheckValidBT;
        confirm.Clicked = saveData.ConfirmNickname;
        // The window's own close button counts as a cancel, so both ways out run CancelNick.
        cancel.Clicked = dialog.Window.Close.Clicked = saveData.CancelNick;
    }
}
