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
