/*
 * Runs the bake steps, which it finds by reflection, in order of name. The arguments are the root
 * folder, then optionally one step and a filter for source names. A new step needs just a class
 * with a parameterless constructor.
 */
using Tonelane.Baker;

IBakeStep[] steps =
[
    .. typeof(IBakeStep).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBakeStep)))
        .Select(type => (IBakeStep)Activator.CreateInstance(type)!)
        .OrderBy(step => step.Name),
];

if (args.Length == 0 || (args.Length > 1 && steps.All(step => step.Name != args[1])))
{
    Console.Error.WriteLine($"Usage: scripts/bake [{string.Join(" | ", steps.Select(step => step.Name))}] [NAME]");
    return 2;
}

var workshop = new Workshop(Path.GetFullPath(args[0]), args.ElementAtOrDefault(2));
foreach (IBakeStep step in steps.Where(step => args.Length == 1 || step.Name == args[1]))
{
    Console.WriteLine($"Baking {step.Name}");
    step.Bake(workshop);
}
return 0;
