namespace Vantor;

/// <summary>The words in which a tutorial is written. Each adds a step; paths name widgets of the screen.</summary>
public sealed class TutorialScript
{
    const string Guide = "portrait:heroes/fairy1";

    readonly SceneObject screen;

    public TutorialScript(TutorialTopic topic, SceneObject screen)
    {
        this.screen = screen;
        Tutorial = screen.Add(new UITutorial
        {
            tutorialName = UITutorial.KeyOf(topic),
            tutorialPanel = Stack().Named(topic.ToString()).Inactive(),
        });
    }

    public UITutorial Tutorial { get; }

    /// <summary>Lights a widget and says something about it. A press on it goes on, as "Continue" does.</summary>
    /// <param name="onLeaving">Runs before the next step opens.</param>
    public void Tell(string term, string path, Action? onLeaving = null) => Tell(term, AreaOf(path), onLeaving);

    public void Tell(string term, Func<Rect> subject, Action? onLeaving = null)
    {
        var next = Button("Continue", Tone.Green, "TutorialNext").AlignSelf(Align.End)
            .With(new UIButtonScaleTime()).OnClick(GoOn);
        Add(term, subject, Speech(term, next), next, Frame().OnClick(GoOn));

        void GoOn() => Tutorial.Perform(onLeaving ?? AudioManager.OnButtonClick);
    }

    /// <summary>Lights a control, with a button over it that runs one of the tutorial's actions.</summary>
    public void Press(string term, string path, Action action) => AddAction(term, path, Frame(), action);

    /// <summary>As <see cref="Press"/>, for what is given away: the button hides the control and its price.</summary>
    public void Give(string term, string path, PanelStyle tone, Action action) =>
        AddAction(term, path, Button("", tone, "TutorialFree", "ui/gift").Cover(), action);

    /// <summary>Switches on and lights a control of the screen's own, which moves the tutorial on by itself.</summary>
    public void Reveal(string term, SceneObject control)
    {
        control.Children[0].Add<UIButtonScaleTime>();
        Add(term, () => AreaOf(control), Speech(term), button: null, Hand());
        Tutorial.tutorialList[^1] = Tutorial.tutorialList[^1] with { activeUIList = [control] };
    }

    /// <summary>Supplies the arrow, and the light on the twins, for when a step waits for the merge.</summary>
    public void ShowDrag(string term, Func<Rect> twins)
    {
        var light = Spotlight.Create(twins, onMissing: null, Speech(term)).Named(term);
        Tutorial.unitArrow = UITurorialArrow.Create(light);
        Tutorial.unitArrow.SetParent(Tutorial.tutorialPanel);
    }

    static Rect AreaOf(SceneObject? widget) =>
        widget?.Require<Widget>() is { Opacity: > 0 } shown ? shown.VisibleRect : default;

    static SceneObject Frame() => Shape("Frame", Surface.Selection).Cover();

    static SceneObject Hand() =>
        Icon("Hand", 64, "ui/hand").Float(Anchor.Right, x: Space.XL, y: -Space.XL);

    static SceneObject Speech(string term, params SceneObject[] below) =>
        Window(Row(Space.M,
                Icon("Guide", 110, Guide),
                Column(Space.M, [Label("Text", TextStyle.Body with { Size = 20 }).Term(term), .. below]).Grow()))
            .Named("Speech").On(Surface.Speech).Width(560).With(new OpeningPunch());

    // The rows of a list do not exist before its screen opens.
    Func<Rect> AreaOf(string path)
    {
        SceneObject? widget = null;
        return () => AreaOf(widget = widget is { IsAlive: true } ? widget : screen.Find(path));
    }

    void AddAction(string term, string path, SceneObject button, Action action) =>
        Add(term, AreaOf(path), Speech(term), button,
            button.Named("Continue").With(new UIButtonScaleTime()).OnClick(action), Hand());

    void Add(string term, Func<Rect> subject, SceneObject speech, SceneObject? button, params SceneObject[] inside)
    {
        var light = Spotlight.Create(subject, onMissing: Tutorial.NextTutorial, speech, inside).Named(term).Inactive();
        light.SetParent(Tutorial.tutorialPanel);
        Tutorial.tutorialList.Add(new(light, speech, button));
    }
}
