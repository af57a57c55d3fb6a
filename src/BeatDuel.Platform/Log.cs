/*
 * Sends Info, Warning and Error through one Write, which prints first and then calls the listeners
 * on the caller's thread.
 */
namespace BeatDuel.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>Game log: one line per message on the console; tests add a listener to read the lines.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? MessageLogged;

    public static bool WriteToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, string message)
    {
        if (WriteToConsole)
        {
            // Warnings and errors go to standard error, apart from the info lines.
            var writer = level == LogLevel.Info ? Console.Out : Console.Error;
            writer.WriteLine(level switch
            {
                LogLevel.Info => "info: ",
                LogLevel.Warning => "warning: ",
                _ => "error: ",
            } + message);
        }
        // Runs even with WriteToConsole off; listeners get the message without its prefix, and an
        // exception from one reaches the logging caller.
        MessageLogged?.Invoke(level, message);
    }
}
