namespace Zaltimora.Protocol;

/// <summary>The master server's answer: plain JSON, with no envelope.</summary>
public sealed class MasterServerResponse
{
    public bool version_obsoleta;

    /// <summary>The game server's complete endpoint.</summary>
    public string URL_RAIZ = "";
    public string URL_DOWNLOAD = "";
    public Localizacion? localizacion;

    /// <summary>The texts that are needed before the configuration arrives.</summary>
    public sealed class Localizacion
    {
        public Dictionary<string, string> diccionario = [];
    }
}

/// <summary>The answer to the configuration request and to every log-in.</summary>
public sealed class ConfigInicialCompleta
{
    public ConfigStatus? status;
    public DatosIniciales? datosiniciales;
    public string? ticket;
}

/// <summary>The answer to the creation of a footballer.</summary>
public sealed class ConfigInicialSesgada
{
    public DatosCuenta? cuenta;
    public ConfigData? config;
    public DatosIniciales? datosiniciales;
}

/// <summary>The answer to a change of language.</summary>
public sealed class DatosCambioIdioma
{
    public DatosLocalizacion? localizacion;
    public DatosIniciales? iniciales;
}

/// <summary>The answer to linking the social network from a minigame's results.</summary>
public sealed class CredencialesFacebookDesdeCarrera
{
    public Credencial? credenciales;
    public List<AmigoCarrera>? amigos;
}
