/*
 * Turns a command line into one verb's run and an exit code. Verbs are found by reflection,
 * matched by the first word of their usage, and given the remaining arguments. Results go to the
 * output, and mistakes and exceptions to the errors.
 */
namespace Vantor.Playtest;

/// <summary>Runs the verb that the command line names. Exit codes: 0 passed, 1 failed, 2 wrong usage.</summary>
public static class Dispatcher
{
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var verbs = FindVerbs();
        try
        {
            // Without arguments the name is null, which matches no verb, so the slice below always
            // has a first argument to skip.
            var verb = verbs.Find(each => each.Usage.Split(' ')[0] == args.FirstOrDefault())
                ?? throw new UsageException("Name one of the verbs.");
            var result = verb.Run(new(args[1..], verb.Usage), output);
            output.WriteLine(result);
            return result.Fail ? 1 : 0;
        }
        catch (UsageException mistake)
        {
            errors.WriteLine(mistake.Message);
            foreach (var verb in verbs) errors.WriteLine($"  Playtest {verb.Usage}");
            return 2;
        }
        catch (Exception failure)
        {
            errors.WriteLine(failure);
            // A failed seed may carry the figures of earlier runs, so they are still printed, with
            // "failed" and the seed added.
            var figures = (failure as SeedFailedException)?.SoFar ?? new Figures();
            figures.Add("failed", 1);
            if (failure is SeedFailedException { Seed: var seed }) figures.Add("seed", seed);
            output.WriteLine(figures);
            return 1;
        }
    }

    /// <summary>
    /// A verb needs a public constructor without parameters to be created here. Sorting keeps the
    /// usage list in a stable order.
    /// </summary>
    static List<IVerb> FindVerbs() =>
    [
        .. typeof(IVerb).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IVerb)))
            .Select(type => (IVerb)Activator.CreateInstance(type)!)
            .OrderBy(verb => verb.Usage, StringComparer.Ordinal),
    ];
}
