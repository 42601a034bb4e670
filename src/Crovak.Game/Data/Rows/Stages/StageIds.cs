using System.Collections.Immutable;

namespace Crovak.Data;

/// <summary>The stages of the escape, by their ids in the stage table.</summary>
public static class StageIds
{
    public const string Pencil = "1001";
    public const string Hammer = "1002";
    public const string HammerDrill = "1003";
    public const string Drill = "1004";
    public const string Tunnel = "1005";
    public const string SleepingGuard = "1006";
    public const string YardLights = "1007";
    public const string YardDog = "1008";
    public const string YardBoth = "1009";
    public const string Chase = "1010";

    /// <summary>A chase that the map does not offer, in which only the dog catches.</summary>
    public const string SecondChase = "1011";

    /// <inheritdoc cref="SecondChase"/>
    public const string ThirdChase = "1012";

    /// <summary>The ten stages that a player goes through, in order.</summary>
    public static IReadOnlyList<string> Story { get; } =
        [Pencil, Hammer, HammerDrill, Drill, Tunnel, SleepingGuard, YardLights, YardDog, YardBoth, Chase];

    /// <summary>Stages that never become the player's progress.</summary>
    public static ImmutableArray<string> Uncounted { get; } = ["1097", "1098", "1099"];

    /// <summary>Whether a stage comes after another, which the order of their numbers decides.</summary>
    public static bool IsBeyond(string stageId, string other) =>
        TableUtil.ParseInt(stageId) > TableUtil.ParseInt(other);

    public static bool IsInCell(string stageId) => stageId is Pencil or Hammer or HammerDrill or Drill or Tunnel;

    public static bool IsInYard(string stageId) => stageId is YardLights or YardDog or YardBoth;

    public static bool IsChase(string stageId) => stageId is Chase or SecondChase or ThirdChase;
}
