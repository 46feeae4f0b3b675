using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

/// <summary>Russian and Turkish are set larger, in the condensed font.</summary>
public static class BiggerFont
{
    /// <summary>Applies the rule to all of a scene's texts, present and future, and tells whether the language called for it.</summary>
    public static bool Apply(Scene scene, Lang lang)
    {
        bool needed = lang.lang is Language.Russian or Language.Turkish;
        scene.AlternateFont |= needed;
        return needed;
    }
}
