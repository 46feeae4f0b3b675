using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

/// <summary>The settings screen's choices that the device keeps between runs, taken up again when the sign-in scene starts.</summary>
public static class DeviceChoices
{
    /// <summary>Sets the language, the joystick and the completed missions from the device; music and sound are the intro's to read.</summary>
    public static void Read(RunningGame game)
    {
        var (settings, puntos) = (game.Settings, game.Puntos);
        game.Lang.lang = settings.GetInt("lang") is int stored && Enum.IsDefined((Language)stored)
            ? (Language)stored
            : SystemLanguage(game.Device.SystemLanguage);
        puntos.joystickmode |= settings.GetInt("joy") == 1;
        puntos.showcompletedq |= settings.GetInt("showq") == 1;
        if (settings.GetFloat("joyposx") is float x)
            (puntos.joystickmoved, puntos.joypos) = (true, new(x, settings.GetFloat("joyposy") ?? 0));
    }

    /// <summary>French, German and Filipino are reached only by the player's choice.</summary>
    static Language SystemLanguage(string code) => code switch
    {
        "es" or "eu" or "ca" => Language.Spanish,
        "ru" => Language.Russian,
        "pt" => Language.Portuguese,
        "tr" => Language.Turkish,
        "it" => Language.Italian,
        _ => Language.English,
    };
}
