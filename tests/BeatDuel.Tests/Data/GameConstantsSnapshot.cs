using System.Reflection;
using BeatDuel.Data;

namespace BeatDuel.Tests.Data;

/// <summary>
/// Saves every <see cref="GameConstants"/> field when made and puts them back on <see cref="Restore"/> and on
/// dispose, so that a test's remote values do not leak into the next test. Restoring also stands in for the
/// fresh defaults of a new launch.
/// </summary>
public sealed class GameConstantsSnapshot : IDisposable
{
    readonly (FieldInfo Field, object? Value)[] saved = typeof(GameConstants)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => !f.IsLiteral && !f.IsInitOnly)
        .Select(f => (f, Copy(f.GetValue(null))))
        .ToArray();

    public object? SavedValue(string field) => saved.Single(s => s.Field.Name == field).Value;

    public void Restore()
    {
        foreach (var (field, value) in saved) field.SetValue(null, Copy(value));
    }

    public void Dispose() => Restore();

    // The price tables are arrays; a test that writes into one must not change the saved copy.
    static object? Copy(object? value) => value is Array array ? array.Clone() : value;
}
