namespace BeatDuel.Platform;

/// <summary>Reads "--name value" and "--name=value" options out of the command line.</summary>
public static class CommandLine
{
    /// <summary>
    /// Calls <paramref name="apply"/> with the value of each <paramref name="flag"/> and returns the other arguments;
    /// a flag without a value is dropped with a warning that says what it needs.
    /// </summary>
    public static string[] TakeOption(string[] args, string flag, string needs, Action<string> apply)
    {
        var rest = new List<string>(args.Length);
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            string? value;
            if (arg == flag)
                value = i + 1 < args.Length ? args[++i] : null;
            else if (arg.StartsWith(flag + "=", StringComparison.Ordinal))
                value = arg[(flag.Length + 1)..];
            else
            {
                rest.Add(arg);
                continue;
            }

            if (string.IsNullOrWhiteSpace(value))
                Log.Warning($"{flag} needs {needs}; it was ignored.");
            else
                apply(value);
        }
        return rest.ToArray();
    }

    /// <summary>Sets <paramref name="present"/> when <paramref name="flag"/> is among the arguments and returns the others.</summary>
    public static string[] TakeSwitch(string[] args, string flag, out bool present)
    {
        present = Array.IndexOf(args, flag) >= 0;
        return Array.FindAll(args, arg => arg != flag);
    }
}
