namespace Zaltimora.Art;

/// <summary>Paints a nation's crest, such as "badge-spain": its flag behind glass in a round silver rim.</summary>
static class FlagBadges
{
    const string Prefix = "badge-";

    /// <summary>These are known by the corner at their hoist; the others are shown from their middle.</summary>
    static readonly string[] CantonFlags = ["flag-australia", "flag-chile", "flag-greece", "flag-uruguay", "flag-usa"];

    public static Texture? Paint(string name)
    {
        if (!name.StartsWith(Prefix, StringComparison.Ordinal))
            return null;
        var flag = $"flag-{name[Prefix.Length..]}";
        if (!Pictures.Drawn["Flags"].Contains(flag))
            return null;

        var left = CantonFlags.Contains(flag) ? "16" : "-40";
        return Pictures.Compose(
            name,
            256,
            256,
            $"""
            <clipPath id="glass"><circle cx="128" cy="128" r="112"/></clipPath>
            <circle cx="128" cy="128" r="124" fill="url(#silver)"/>
            <g clip-path="url(#glass)">
              <use href="#{flag}" x="{left}" y="16" width="336" height="224"/>
            </g>
            <circle cx="128" cy="128" r="112" fill="url(#sphere)" fill-opacity=".7" stroke="#14233d" stroke-width="4"/>
            <ellipse cx="128" cy="72" rx="80" ry="50" fill="url(#gloss)" opacity=".5"/>
            """
        );
    }
}
