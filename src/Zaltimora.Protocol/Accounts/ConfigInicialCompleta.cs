namespace Zaltimora.Protocol;

/// <summary>The answer to the configuration request and to every log-in.</summary>
public sealed class ConfigInicialCompleta
{
    public ConfigStatus? status;
    public DatosIniciales? datosiniciales;
    public string? ticket;
}
