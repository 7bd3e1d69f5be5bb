namespace Vantor;

/// <summary>The fixed names of scenes and stored entries.</summary>
public static class ConstantData
{
    public const string SCENE_INTRO = "Intro";
    public const string SCENE_GAME = "Demo_Platform";
    public const string KEY_FIRST_OPEN = "QVX_FIRST_OPEN";
}
