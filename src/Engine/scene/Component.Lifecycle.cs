/*
 * Moves a component through its life: Create, then RefreshRunning whenever a switch changes, Start
 * before its first scheduled step, and Retire at the end. The created and started flags make those
 * two hooks run once, and every hook goes through Run.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Engine;

public abstract partial class Component
{
    /// <summary>
    /// None of this state is copied, so a clone begins uncreated, unstarted and unlisted, whatever
    /// its original was doing.
    /// </summary>
    [NotCopied] internal SchedulePlaces Places;
    [NotCopied] bool created;
    [NotCopied] bool started;

    internal void Create()
    {
        if (created || !IsAlive) return;
        created = true;
        Run(Hook.Create);
    }

    /// <summary>Brings <see cref="IsRunning"/> in line with the component's and its object's switches.</summary>
    internal void RefreshRunning()
    {
        var shouldRun = created && Enabled && Owner.IsActive;
        if (shouldRun == IsRunning) return;
        // Set before the hook runs, so that a hook which flips a switch compares against the new
        // state.
        IsRunning = shouldRun;

        if (!shouldRun) Schedule.Remove(this);
        else if (started) Schedule.Add(this);
        else Schedule.StartSoon(this);

        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        // A component stopped while it waited is passed over here; since started stays false, its
        // next enabling queues it again.
        if (started || !IsRunning) return;
        started = true;
        Schedule.Add(this);
        Run(Hook.Start);
    }

    internal void Retire()
    {
        // A component whose create hook never ran gets no destroy hook either.
        if (created) Run(Hook.Destroy);
    }

    internal void Run(Hook hook)
    {
        // While GameLoop.SurvivesErrors holds, a throwing hook is logged and the caller carries
        // on; otherwise the exception passes through.
        try
        {
            switch (hook)
            {
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Background: OnBackground(true); break;
                case Hook.Foreground: OnBackground(false); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception error) when (GameLoop.SurvivesErrors)
        {
            Log.Exception(error, $"the {hook} hook of {this}");
        }
    }

    /// <summary>The component's place in each repeating hook's list, counted from 1; 0 when not listed.</summary>
    [InlineArray(Schedule.RepeatingHooks)]
    internal struct SchedulePlaces
    {
        int first;
    }
}
