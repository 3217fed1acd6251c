using System.Text.Json;

namespace Asterism.Game;

/// <summary>The packaged settings file: the save's pass phrase, service identifiers and web addresses.</summary>
public sealed class Settings
{
    private readonly JsonElement root = JsonDocument.Parse(Resources.ReadPackagedText("settings.json")).RootElement;

    public static Settings Current => field ??= new Settings();

    public string PassPhrase => this["save", "passPhrase"];

    public string this[string section, string name] => root.GetProperty(section).GetProperty(name).GetString() ?? "";
}
