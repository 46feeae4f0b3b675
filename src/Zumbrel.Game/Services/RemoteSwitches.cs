using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>The operator's switches in <c>MyVars</c>, each a plain JSON number.</summary>
/// <param name="ForceUpdate">Every version below it must update.</param>
/// <param name="BlockVer">The version equal to it must update.</param>
/// <param name="Maint">1 during maintenance.</param>
/// <param name="CurDB">The user database of new accounts.</param>
public sealed record RemoteSwitches(
    float ForceUpdate,
    float BlockVer,
    int Maint,
    int CurDB,
    int CreatureTimer,
    int RedBeeTimer,
    int Event,
    int PvpPool,
    int PvpOffset,
    int ScoreDiff,
    int MaxRank)
{
    /// <summary>The version as a number, since the switches compare it so.</summary>
    public static float AppVersion { get; } = NumberText.ParseFloat(RunningGame.Version);

    public bool UpdateNeeded => ForceUpdate > AppVersion || BlockVer == AppVersion;

    public bool UnderMaintenance => Maint == 1;

    /// <exception cref="FormatException">A switch is missing, or is no plain number.</exception>
    public static RemoteSwitches Read(Snapshot vars)
    {
        return new(
            NumberText.ParseFloat(vars.At("ForceUpdate").Json),
            NumberText.ParseFloat(vars.At("BlockVer").Json),
            Int("Maint"),
            Int("curDB"),
            Int("CreatureTimer"),
            Int("RedBeeTimer"),
            Int("Event"),
            Int("PVP/pool"),
            Int("PVP/offset"),
            Int("PVP/scorediff"),
            Int("PVP/maxrank"));

        int Int(string path) => NumberText.ParseInt(vars.At(path).Json);
    }

    public void ApplyTo(Puntos puntos)
    {
        (puntos.myvarsdb, puntos.creaturetimer, puntos.wasptimer, puntos.evento) = (CurDB, CreatureTimer, RedBeeTimer, Event);
        (puntos.pvppool, puntos.pvpoffset, puntos.scorediff, puntos.maxrank) = (PvpPool, PvpOffset, ScoreDiff, MaxRank);
    }
}
