namespace Zaltimora.Protocol;

/// <summary>A bundle of assets and the name it is kept under.</summary>
public sealed class BundleInfo
{
    public string nombre = "";
    public BundleFile fichero = new();
}

/// <summary>Where a bundle lies below the content address.</summary>
public sealed class BundleFile
{
    public string fichero = "";
    public int version;

    /// <summary>0 for a bundle that is loaded at start-up.</summary>
    public int niveles;
}
