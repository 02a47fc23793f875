namespace Zaltimora.Protocol;

/// <summary>A text of headings and paragraphs.</summary>
public sealed class TextoFormateado
{
    public List<FragmentoTextoFormateado> fragmentos = [];
    public string url = "";

    public enum EFormatosTexto
    {
        h1,
        h2,
        h3,
        p,
    }

    /// <summary>One heading or paragraph.</summary>
    public sealed class FragmentoTextoFormateado
    {
        public EFormatosTexto formato;
        public string texto = "";
    }
}
