namespace Vantor;

/// <summary>The shape of the campaign: chapters of stages, and stages of waves. Stage indices count from 0.</summary>
public static class Stages
{
    public const int PerChapter = 5;
    public const int WaveCount = 30;

    /// <summary>How many difficulties the infinite mode has.</summary>
    public const int Difficulties = 4;

    /// <summary>The chapter as the player counts it, from 1.</summary>
    public static int Chapter(int stage) => stage / PerChapter + 1;

    /// <summary>The stage's place in its chapter as the player counts it, from 1.</summary>
    public static int Position(int stage) => stage % PerChapter + 1;
}
