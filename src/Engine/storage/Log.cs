namespace Tollbridge.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The log file in the data folder. The run before is kept beside it, and neither grows past a few megabytes.</summary>
public static class Log
{
    const long MaxBytes = 4 << 20, ReservedBytes = 256 << 10;

    static StreamWriter? file;
    static string path = "";

    /// <summary>For tests and tools, which fail on an exception.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string? where = null) =>
        Write(LogLevel.Exception, where is null ? exception.ToString() : $"In {where}: {exception}");

    /// <summary>Runs game code so that an exception in it is logged and play goes on. False when there was one.</summary>
    public static bool Guard(Action? action)
    {
        try
        {
            action?.Invoke();
            return true;
        }
        catch (WriteFailedException)
        {
            // Logged where it happened, with the file's name.
            return false;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    internal static void Open(string logPath)
    {
        path = logPath;
        Quietly(static () =>
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
            }
            // Room held in advance, so that a full disk, of all things, still gets into the log.
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.Read, PreallocationSize = ReservedBytes };
            file = new(new FileStream(path, options)) { AutoFlush = true };
        });
    }

    internal static void Close()
    {
        Quietly(static () => file?.Dispose());
        file = null;
    }

    static void Write(LogLevel level, string message)
    {
        Written?.Invoke(level, message);
        Quietly(() =>
        {
            if (file?.BaseStream.Position > MaxBytes)
            {
                Close();
                Open(path);
            }
            file?.WriteLine($"{Time.LocalNow:HH:mm:ss} {level}: {message}");
        });
    }

    // A log that cannot be written has nobody left to tell.
    static void Quietly(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }
}
