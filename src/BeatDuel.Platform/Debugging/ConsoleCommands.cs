using System.Globalization;
using System.Reflection;

namespace BeatDuel.Platform;

/// <summary>
/// The debug console's commands. A line is the command's name followed by its arguments, separated by blanks; each
/// argument is converted to the type of the operation's parameter in its place (int, float, bool or string).
/// Registration lasts for the run of the app; registering a name again replaces the earlier command.
/// </summary>
public static class ConsoleCommands
{
    static readonly Dictionary<string, ConsoleCommand> commands = new(StringComparer.Ordinal);

    /// <summary>The commands in name order.</summary>
    public static IReadOnlyList<ConsoleCommand> All => commands.Values.OrderBy(c => c.Name, StringComparer.Ordinal).ToList();

    /// <summary>Registers the public static operation <paramref name="operation"/> of <paramref name="owner"/> under <paramref name="name"/>.</summary>
    public static void Register(string name, string description, Type owner, string operation)
    {
        var method = owner.GetMethod(operation, BindingFlags.Public | BindingFlags.Static)
            ?? throw new ArgumentException($"{owner.Name} has no public static operation {operation}.", nameof(operation));
        foreach (var parameter in method.GetParameters())
            if (!converters.ContainsKey(parameter.ParameterType))
                throw new ArgumentException($"{owner.Name}.{operation} takes a {parameter.ParameterType.Name}, which a typed line cannot give.", nameof(operation));
        commands[name] = new ConsoleCommand(name, description, method);
    }

    /// <summary>
    /// Runs one typed line. The answer is null when the command ran, else what was wrong with the line: an unknown
    /// command, a wrong number of arguments, an argument that does not convert, or the operation's failure. A blank line does nothing.
    /// </summary>
    public static string? Run(string line)
    {
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) return null;
        if (!commands.TryGetValue(words[0], out var command)) return $"Unknown command \"{words[0]}\".";
        var parameters = command.Operation.GetParameters();
        if (words.Length - 1 != parameters.Length)
            return $"\"{command.Name}\" takes {Arguments(parameters)}.";
        var arguments = new object?[parameters.Length];
        for (int i = 0; i < parameters.Length; i++)
        {
            if (!converters[parameters[i].ParameterType](words[i + 1], out arguments[i]))
                return $"{parameters[i].Name}: \"{words[i + 1]}\" is not {Kind(parameters[i].ParameterType)}.";
        }
        try
        {
            command.Operation.Invoke(null, arguments);
        }
        catch (TargetInvocationException e) when (e.InnerException is { } failure)
        {
            Log.Error($"\"{command.Name}\" failed: {failure}");
            return $"\"{command.Name}\" failed: {failure.Message}";
        }
        return null;
    }

    /// <summary>How a command is typed, for the console's list: "cl index:int".</summary>
    public static string Usage(ConsoleCommand command) =>
        string.Join(' ', command.Operation.GetParameters().Select(p => $"{p.Name}:{TypeName(p.ParameterType)}").Prepend(command.Name));

    static string Arguments(ParameterInfo[] parameters) => parameters.Length switch
    {
        0 => "no arguments",
        1 => "1 argument",
        _ => $"{parameters.Length} arguments",
    };

    delegate bool Converter(string text, out object? value);

    static readonly Dictionary<Type, Converter> converters = new()
    {
        [typeof(int)] = (string text, out object? value) => Parsed(int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v), v, out value),
        [typeof(float)] = (string text, out object? value) => Parsed(float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v), v, out value),
        [typeof(bool)] = (string text, out object? value) => Parsed(bool.TryParse(text, out bool v), v, out value),
        [typeof(string)] = (string text, out object? value) => Parsed(true, text, out value),
    };

    static bool Parsed(bool ok, object parsed, out object? value)
    {
        value = ok ? parsed : null;
        return ok;
    }

    static string TypeName(Type type) =>
        type == typeof(int) ? "int" : type == typeof(float) ? "float" : type == typeof(bool) ? "bool" : "string";

    static string Kind(Type type) =>
        type == typeof(int) ? "a whole number" : type == typeof(float) ? "a number" : "true or false";
}
