namespace Zaltimora.Game.Screens;

/// <summary>Edits the build settings before the boot. Each change takes effect at once, and lasts for the run.</summary>
public sealed class DeveloperPanel : Component
{
    public static IReadOnlyList<string> Environments { get; } = ["dev", "qa", "pre-prod", "release"];

    public required Label Version { get; init; }
    public required Label Environment { get; init; }

    static KORF_Settings Settings => KORF_Settings.Instance;

    public static void Jugar() => Scenes.Load(SceneNames.Preloader);

    /// <summary>Ties a field to a number. Whatever is no whole number counts, and shows, as 0.</summary>
    public static TextInput Editing(TextInput input, int value, Action<int> store) =>
        Editing(
            input,
            $"{value}",
            text =>
            {
                var number = int.TryParse(text, out var parsed) ? parsed : 0;
                input.Text = $"{number}";
                store(number);
            }
        );

    public static TextInput Editing(TextInput input, string value, Action<string> store)
    {
        input.Text = value;
        input.Changed += store;
        return input;
    }

    protected override void OnUpdate()
    {
        Version.Text = $"KORF {Settings.GetVersionString(cache: false)}";
        Environment.Text = $"Entorno :{Settings.NetEnviron.ToUpperInvariant()}";
    }
}

/// <summary>Picks a network environment and boots, in one click.</summary>
public static class EnvSelector
{
    public static void OnDev() => Boot("dev");

    public static void OnQA() => Boot("qa");

    public static void OnPreprod() => Boot("preprod");

    public static void OnRelease() => Boot("release");

    static void Boot(string environment)
    {
        KORF_Settings.Instance.NetEnviron = environment;
        DeveloperPanel.Jugar();
    }
}
