/*
 * Runs the scenario named by the first argument and prints its figures as JSON. The exit code is 0
 * for a pass, 1 for a failed or throwing scenario and 2 for an unknown scenario or option.
 */
using System.Text.Json;
using Ostrel.Playtest;

// Found by reflection, so a new scenario needs no registration, only a constructor without
// parameters.
var scenarios = typeof(IScenario).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IScenario)))
    .Select(type => (IScenario)Activator.CreateInstance(type)!)
    .OrderBy(scenario => scenario.Usage)
    .ToList();

if (args.Length == 0 || scenarios.Find(scenario => scenario.Usage.Split(' ')[0] == args[0]) is not { } chosen)
{
    Console.Error.WriteLine("Scenarios:");
    scenarios.ForEach(scenario => Console.Error.WriteLine("  " + scenario.Usage));
    return 2;
}

var arguments = new Arguments(args[1..]);
if (arguments.NotIn(chosen.Usage).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no option {unknown}. Usage: {chosen.Usage}");
    return 2;
}

ScenarioResult result;
try
{
    result = chosen.Run(arguments);
}
catch (Exception exception)
{
    Console.Error.WriteLine(exception);
    result = new ScenarioResult(Passed: false, new { Failure = exception.Message });
}

Console.WriteLine(JsonSerializer.Serialize(result.Figures, JsonSerializerOptions.Web));
return result.Passed ? 0 : 1;
