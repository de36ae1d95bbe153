namespace Tollbridge.Game;

/// <summary>Stands in for the analytics service: one line per event in a file of the data folder, which never grows large.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const long MaxBytes = 256 * 1024;

    public static string FilePath => Path.Combine(App.DataFolder, "analytics.txt");

    /// <summary>When set, the service fails to start with this error.</summary>
    public string? StartError { get; set; }

    public bool ReportsCrashesAsFatal
    {
        get;
        set
        {
            AppDomain.CurrentDomain.UnhandledException -= ReportCrash;
            if (field = value)
            {
                AppDomain.CurrentDomain.UnhandledException += ReportCrash;
            }
        }
    }

    public void CheckDependencies(Action<string?> done) => OutsideServices.Later(() => done(StartError));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        string line = $"{Time.UtcNow:s} {name}{string.Concat(parameters.Select(parameter => $" {parameter.Key}={parameter.Value}"))}";
        try
        {
            if (new FileInfo(FilePath) is { Exists: true, Length: > MaxBytes })
            {
                File.Move(FilePath, Path.ChangeExtension(FilePath, ".old.txt"), overwrite: true);
            }

            File.AppendAllLines(FilePath, [line.ReplaceLineEndings(" ")]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk costs an event, never the action that reported it.
        }
    }

    private void ReportCrash(object sender, UnhandledExceptionEventArgs crash) => LogEvent("fatal_exception", [new("error", crash.ExceptionObject)]);
}
