namespace Zaltimora.Protocol;

/// <summary>The whole configuration: rules, texts, the player's account and the keys of outside services.</summary>
public sealed class ConfigStatus
{
    public ConfigData? config;
    public DatosLocalizacion? localizacion;

    /// <summary>Absent until the device has an account.</summary>
    public DatosCuenta? cuenta;

    /// <summary>Scrambled JSON: service, then key name, then value.</summary>
    public string? apis;
}
