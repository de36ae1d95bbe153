/*
 * Offers each IVerb class of this assembly as a command, chosen by the first word of its Usage,
 * and turns the outcome into the exit code.
 */
using Tollbridge.Tools;

var verbs = typeof(IVerb).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IVerb)))
    .Select(type => (IVerb)Activator.CreateInstance(type)!)
    .OrderBy(verb => verb.Usage)
    .ToList();

if (verbs.Find(verb => verb.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine(string.Join('\n', verbs.Select(verb => "./dev " + verb.Usage)));
    return 2;
}

// Only these two exceptions become a plain message; others escape with their stack trace.
try
{
    return chosen.Run(new Arguments(args[1..], chosen.Usage));
}
catch (Exception exception) when (exception is PlayException or StartupException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
