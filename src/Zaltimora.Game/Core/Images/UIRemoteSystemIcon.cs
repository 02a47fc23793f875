namespace Zaltimora.Game.Core;

/// <summary>The pictures of the configuration that a layout can ask for by role.</summary>
public enum SystemRemoteIcons
{
    IconoEscudo,
    FondoPuntos,
    IconoIrAEscudos,
    IconoEscudoColor,
}

/// <summary>Loads one of the configuration's fixed icons into the <see cref="UIRemoteTexture"/> beside it.</summary>
public sealed class UIRemoteSystemIcon(SystemRemoteIcons icono) : Component
{
    protected override void OnUpdate()
    {
        if (Node.Get<UIRemoteTexture>() is not { } remote)
        {
            Node.DestroyLater();
        }
        else if (Config.Imagenes is { } images)
        {
            remote.LoadTexture(Config.CDN, Choose(images));
            Enabled = false;
        }
    }

    ImagenCacheable? Choose(ImagenesEstaticas images) =>
        icono switch
        {
            SystemRemoteIcons.IconoEscudo => images.iconoescudo,
            SystemRemoteIcons.IconoIrAEscudos => images.iconoiraescudo,
            SystemRemoteIcons.FondoPuntos => Config.DiccionarioImagenes.GetValueOrDefault("fondoestadiopuntos"),
            _ => Config.DiccionarioImagenes.GetValueOrDefault("iconoescudocolor"),
        };
}
