namespace Vantor.Harness;

/// <summary>How much of a battle a scripted player does for itself.</summary>
public enum PlayerKind
{
    /// <summary>Summons twice, then only calls the waves and waves away whatever opens.</summary>
    Idle,

    /// <summary>Turns every auto-play option on and lets the game play.</summary>
    Auto,

    /// <summary>Auto play for draws and merges; places its heroes, keeps its synergies, picks its offers.</summary>
    Careful,
}
