using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>Small shared tests and formatters.</summary>
public static class GameUtils
{
    /// <summary>
    /// Whether the list holds the value, ignoring case. Invariant lower-casing keeps ids such as "TUTORIAL" matching
    /// on every locale (a Turkish one would lower its I to a dotless ı).
    /// </summary>
    public static bool ContainsIgnoreCase(IEnumerable<string> list, string value)
    {
        string wanted = value.ToLowerInvariant();
        foreach (var item in list)
            if (item is not null && item.ToLowerInvariant() == wanted) return true;
        return false;
    }

    /// <summary>Whether the animator has a parameter of exactly this name; artwork may leave out extra poses.</summary>
    public static bool HasParameter(string name, Animator? animator) => animator is not null && animator.HasParameter(name);

    /// <summary>A duration such as "1d 2h 3m 4sec"; zero days, hours and minutes are left out.</summary>
    public static string FormatTime(int seconds)
    {
        int days = seconds / 86400;
        int hours = seconds / 3600 - days * 24;
        int minutes = (seconds - hours * 3600) / 60 - days * 1440;
        int rest = seconds % 86400 - minutes * 60 - hours * 3600;

        string text = "";
        if (seconds >= 86400) text += days + "d ";
        if (hours > 0) text += hours + "h ";
        if (minutes > 0) text += minutes + "m ";
        return text + rest + "sec";
    }
}
