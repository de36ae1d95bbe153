/*
 * Runs the verb once with --times 100 and catches its console output, restoring the console even
 * on failure, to check the exit code and the count printed.
 */
namespace Tollbridge.Tests.Progression;

public sealed class OfflineCutsTests
{
    [Fact]
    public void AHundredKillsDuringCommitsLoseAndDoubleNothing()
    {
        var output = new StringWriter();
        var shown = Console.Out;
        Console.SetOut(output);
        try
        {
            Assert.Equal(0, new OfflineCutsVerb().Run(new Arguments(["--times", "100"], new OfflineCutsVerb().Usage)));
        }
        finally
        {
            Console.SetOut(shown);
        }

        Assert.Contains("100 cuts", output.ToString());
    }
}
