/*
 * Adds a button's own parts to those the base wrapper finds. The constructor that takes a widget
 * reaches FindParts through the base's Init; after the parameterless one, set rootObj and call
 * Init. Named parts that the widget lacks stay null, so check before use.
 */
namespace Vantor;

/// <summary>Wraps a button and its optional further parts, which it finds by their names.</summary>
public class UIButtonGUI : UIObject
{
    public Button? button;
    public CanvasGroup? canvasG;
    public Label? lbAlt;
    public Label? lbAlt2;
    public Graphic? imgAlt;
    public Graphic? imgHovered;
    public Graphic? imgDisabled;
    public Graphic? imgHighlight;

    public UIButtonGUI() { }

    public UIButtonGUI(SceneObject widget) : base(widget) { }

    /// <summary>
    /// Hides the base's Clone, which would wrap the copy as a plain UIObject.
    /// </summary>
    public static new UIButtonGUI Clone(SceneObject srcObj, string name = "", Vector3 posOffset = default) =>
        new(UI.Clone(srcObj, name, posOffset));

    protected override void FindParts()
    {
        // Fills rectT, imgMain and lbMain, which would otherwise stay null.
        base.FindParts();
        button = rootObj.Get<Button>();
        canvasG = rootObj.Get<CanvasGroup>();
        lbAlt = Part<Label>("TextAlt");
        lbAlt2 = Part<Label>("TextAlt2");
        imgAlt = Part<Graphic>("ImageAlt");
        imgHovered = Part<Graphic>("Hovered");
        imgDisabled = Part<Graphic>("Disabled");
        imgHighlight = Part<Graphic>("Highlight");
    }
}
