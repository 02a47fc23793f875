namespace Zaltimora.Protocol;

/// <summary>The player's account.</summary>
public sealed class DatosCuenta
{
    public string nombreusuario = "";
    public string codigosocio = "";
    public string idusuario = "";
    public string codigoposicion = "";
    public int idposicion;

    /// <summary>True while the account has no footballer yet.</summary>
    public bool alta;
    public int escudos;
    public Dictionary<string, Recomendacion>? recomendaciones;
    public List<string>? flagstestsab;
    public DatosEquipoActualCuenta? equipoactual;

    /// <summary>Present when the account came from an older game.</summary>
    public DatosActualizacionCuenta? accountimported;
    public List<Credencial>? credenciales;

    public bool isFacebookAccount => hasCredencial(CredencialesConocidas.facebook);
    public bool isZndAccount => hasCredencial(CredencialesConocidas.zndaccount);
    public bool isMailAccount => hasCredencial(CredencialesConocidas.email);

    /// <summary>Nothing but this device leads back to the account; an e-mail address is no way to log in.</summary>
    public bool isAnonimo => !isFacebookAccount && !isZndAccount;

    public bool hasCredencial(CredencialesConocidas kind) => GetCredencial(kind) is not null;

    /// <summary>The credential of that kind, if it is linked.</summary>
    public Credencial? GetCredencial(CredencialesConocidas kind) =>
        credenciales?.Find(each => kind.IsNamed(each.plataforma) && each.CredencialPoseida());

    /// <summary>The credential of that kind, linked or not.</summary>
    public Credencial? GetCredencialData(CredencialesConocidas kind) =>
        credenciales?.Find(each => kind.IsNamed(each.plataforma));

    public void ActualizarCredencial(Credencial? credencial)
    {
        if (credencial is null)
            return;

        credenciales ??= [];
        var known = credenciales.Find(each =>
            string.Equals(each.plataforma, credencial.plataforma, StringComparison.OrdinalIgnoreCase)
        );
        if (known is null)
            credenciales.Add(credencial);
        else
            known.Actualizar(credencial);
    }
}

/// <summary>The club that the account's footballer plays for.</summary>
public sealed class DatosEquipoActualCuenta
{
    public int idequipo;
    public int niveldivision;
    public Equipo? equipacionoficial;
    public ImagenCacheable? imagenlow;
    public ImagenCacheable? imagenultralow;
    public DatosBaseEquipo? datosbaseequipo;
    public Incremento? bonusequipo;
}

/// <summary>A reminder that the server asks the client to schedule.</summary>
public sealed class Recomendacion
{
    public string idmensaje = "";
    public int fecha;
}

/// <summary>What an imported account brought with it.</summary>
public sealed class DatosActualizacionCuenta
{
    public int coins;
}
