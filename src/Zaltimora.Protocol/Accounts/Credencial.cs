namespace Zaltimora.Protocol;

/// <summary>An outside identity that is, or can be, linked to an account.</summary>
public sealed class Credencial
{
    /// <summary>The name of a <see cref="CredencialesConocidas"/>, in any case.</summary>
    public string plataforma = "";
    public string id = "";
    public bool validado;
    public bool recompensapendiente;

    public bool CredencialPoseida() => !string.IsNullOrEmpty(id);

    public void Actualizar(Credencial other) =>
        (plataforma, id, validado, recompensapendiente) = (
            other.plataforma,
            other.id,
            other.validado,
            other.recompensapendiente
        );
}

/// <summary>The kinds of credential, under the names that they travel by.</summary>
public enum CredencialesConocidas
{
    zndaccount,
    facebook,
    email,
}

static class CredentialKinds
{
    public static bool IsNamed(this CredencialesConocidas kind, string? name) =>
        kind.ToString().Equals(name, StringComparison.OrdinalIgnoreCase);
}
