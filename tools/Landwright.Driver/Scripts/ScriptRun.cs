/*
 * Plays a script's steps against a game, launch by launch. Play runs one launch in this process;
 * when a step sets SecondsAway, the loop stops and the remaining steps go to ChildRun with options
 * that say where to resume. Perform looks a step's verb up in a table and hands the run itself to
 * the step's method, which reaches the game, the values and the options through it. A failing step
 * surfaces as a StepException, which Play prints before it returns 1.
 */
namespace Landwright.Driver;

/// <summary>One launch of the game under a script.</summary>
sealed class ScriptRun(PlayOptions options, DrivenGame game)
{
    /// <summary>
    /// The verbs include, repeat and end have no entry, since Script.Read resolves them before a
    /// step gets here.
    /// </summary>
    static readonly Dictionary<string, Action<ScriptRun, Step>> Verbs = new()
    {
        ["click"] = InputSteps.Click,
        ["tap"] = InputSteps.Tap,
        ["drag"] = InputSteps.Drag,
        ["touch"] = InputSteps.Touch,
        ["wheel"] = InputSteps.Wheel,
        ["key"] = InputSteps.PressKeys,
        ["autoplay"] = BotSteps.Autoplay,
        ["type"] = InputSteps.Type,
        ["wait"] = TimeSteps.Wait,
        ["until"] = TimeSteps.Until,
        ["skip"] = TimeSteps.Skip,
        ["minimise"] = TimeSteps.Minimise,
        ["restore"] = TimeSteps.Restore,
        ["restart"] = TimeSteps.Restart,
        ["expect"] = StateSteps.Expect,
        ["if"] = StateSteps.If,
        ["print"] = StateSteps.Print,
        ["remember"] = StateSteps.Remember,
        ["set"] = StateSteps.Set,
        ["call"] = StateSteps.Call,
        ["shot"] = StateSteps.Shot,
        ["sprites"] = SpriteSteps.Sprites,
    };

    public PlayOptions Options => options;

    public DrivenGame Game => game;

    public Values Values { get; } = new(options.Remembered);

    /// <summary>Set by a step that ends this launch: how long the player stays away before the next.</summary>
    public double? SecondsAway { get; set; }

    /// <summary>Plays a script through all its launches, and returns the exit code.</summary>
    public static int Play(PlayOptions options)
    {
        // Held until Play returns, so that the folder outlasts the first launch and the next one
        // finds the same data.
        using var scratch = new ScratchFolder();
        try
        {
            var rest = PlayOneLaunch(options with { Data = options.Data ?? scratch.Path });
            return rest == null ? 0 : ChildRun.Play(rest).Echo();
        }
        catch (Exception exception) when (exception is StepException or StartupException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>
    /// Also called by the if step for the step it guards. Faults are checked after each step, so
    /// that they are blamed on the step that raised them.
    /// </summary>
    public void Perform(Step step)
    {
        if (!Verbs.TryGetValue(step.Verb, out var perform))
            throw new StepException($"There is no step named {step.Verb}. There are: {string.Join(", ", Verbs.Keys)}.");
        perform(this, step);
        game.ThrowIfFaulted();
    }

    /// <summary>
    /// Gives the options for the next launch, or null when the steps ran out. The index has already
    /// moved past the restart: one at index 4 resumes at 5. A restart as the last step still causes
    /// a launch, which performs no steps. Remembered values travel along, because the copied
    /// options share the same dictionary.
    /// </summary>
    static PlayOptions? PlayOneLaunch(PlayOptions options)
    {
        var steps = Script.Read(options.Script);
        using var game = new DrivenGame(options);
        var run = new ScriptRun(options, game);
        var next = options.FirstStep;
        while (next < steps.Count && run.SecondsAway == null)
            run.PerformOrExplain(steps[next++]);
        game.End();
        return run.SecondsAway is { } away
            ? options with { FirstStep = next, Seed = options.Seed + 1, Now = game.Now.AddSeconds(away) }
            : null;
    }

    /// <summary>
    /// Adds the place, the step and the top view to a step's failure; other exceptions pass through
    /// unchanged.
    /// </summary>
    void PerformOrExplain(Step step)
    {
        try
        {
            Perform(step);
        }
        catch (StepException exception)
        {
            throw new StepException($"{step.Place}: {step}\n  {exception.Message}\n  Top view: {Views.Describe()}");
        }
    }
}
