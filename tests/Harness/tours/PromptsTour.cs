namespace Vantor.Harness;

/// <summary>The prompts that any screen may raise.</summary>
public sealed class PromptsTour : Tour
{
    protected override void Walk()
    {
        Game.Back();
        Look("exit");
        Game.Back();

        Game.Save.gameplayCount = 4;
        Game.StartStage();
        Game.Step();
        Game.LeaveBattle();
        Look("review");
    }
}
