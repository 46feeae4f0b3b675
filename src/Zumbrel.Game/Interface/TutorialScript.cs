/*
 * Lays the phrases of all steps end to end in one array, which Tutorial indexes through
 * FirstPhrase and PhraseCount, so adding or removing a phrase means changing that step's entry in
 * Puntos.tutcanttextbeforeok too.
 */
using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

/// <summary>What the guide says.</summary>
static class TutorialScript
{
    /// <summary>The phrases of all steps, in order.</summary>
    public static string[] Phrases(Lang lang, string nickname) =>
    [
        lang.t0.Fill("$name", nickname), lang.t1, lang.t2, lang.t3, lang.t4, lang.t5, lang.t6, lang.t7, lang.t8, lang.t9,
        lang.t10, lang.t11, lang.t12, lang.t13, lang.t14, lang.t15, lang.t16, lang.t17, lang.t18, lang.t19, lang.t19b,
        lang.t20, lang.t21, lang.t22, lang.t23, lang.t24, lang.t25, lang.t26, lang.t27, lang.t28, lang.t29,
        lang.t30, lang.t31, lang.t32, lang.t33, lang.t34, lang.t35, lang.t36, lang.t37, lang.t38, lang.t39,
        lang.t40, lang.t41, lang.t42, lang.t43.Fill("$name", nickname),
    ];

    /// <summary>
    /// Each earlier step adds one phrase plus its extras: with extras of 0 and 2 for steps 0 and 1,
    /// step 2 starts at 2 + 2 = 4.
    /// </summary>
    public static int FirstPhrase(TutorialStep step) => (int)step + Puntos.tutcanttextbeforeok.Take((int)step).Sum();

    public static int PhraseCount(TutorialStep step) => 1 + Puntos.tutcanttextbeforeok[(int)step];
}
