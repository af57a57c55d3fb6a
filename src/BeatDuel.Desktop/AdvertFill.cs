using BeatDuel.Platform;

namespace BeatDuel.Desktop;

/// <summary>"on" or "off": whether an advert network has adverts to give.</summary>
public static class AdvertFill
{
    public const string On = "on";
    public const string Off = "off";

    public static bool? Parse(string? value) => value switch
    {
        On => true,
        Off => false,
        _ => null,
    };

    /// <summary>The variable's setting; unset gives null, and anything but on or off is reported and ignored.</summary>
    public static bool? FromEnvironment(string variable)
    {
        string? value = Environment.GetEnvironmentVariable(variable);
        if (string.IsNullOrEmpty(value)) return null;
        var fill = Parse(value.Trim().ToLowerInvariant());
        if (fill is null) Log.Warning($"{variable}={value} is neither {On} nor {Off}; it is ignored.");
        return fill;
    }
}
