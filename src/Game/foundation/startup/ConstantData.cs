namespace Vantor;

/// <summary>The fixed names of scenes and stored entries.</summary>
public static class ConstantData
{
    public const string SCENE_INTRO = "Intro";
    public const string SCENE_GAME = "Demo_Platform";
    public const string KEY_FIRST_OPEN = "QVX_FIRST_OPEN";

    // Names of the service layer's own that the game keeps for it, though it needs none of them itself.
    public const string KEY_AGREE = "QVX_AGREE_INFO";
    public const string KEY_UUID = "QVX_UUID";
    public const string SCENE_AGREE = "AgreeScene";
    public const string SCENE_GDPR = "GdprScene";
    public const string SCENE_MORE = "MoreScene";
    public const string GAME_ID = "0000";
}
