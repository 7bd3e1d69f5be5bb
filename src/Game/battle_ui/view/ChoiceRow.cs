namespace Vantor;

/// <summary>Paints a row of buttons of which one is chosen.</summary>
static class ChoiceRow
{
    public static void Light(this List<SceneObject> buttons, int chosen)
    {
        for (var i = 0; i < buttons.Count; i++) buttons[i].On(i == chosen ? Tone.Green : Tone.Quiet);
    }
}
