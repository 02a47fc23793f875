namespace Zaltimora.Protocol;

/// <summary>The answer to the creation of a footballer.</summary>
public sealed class ConfigInicialSesgada
{
    public DatosCuenta? cuenta;
    public ConfigData? config;
    public DatosIniciales? datosiniciales;
}
