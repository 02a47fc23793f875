namespace Zaltimora.Protocol;

/// <summary>Somebody on the local stand-in for a social network, as both the game and the local server know him.</summary>
public sealed record SocialProfile(string Id, string Name)
{
    /// <summary>Everybody's friends, from the least seasoned footballer to the most.</summary>
    public static IReadOnlyList<SocialProfile> Friends { get; } =
    [Named("Teo Marlow"), Named("Nico Ferrán"), Named("Sam Okoro"), Named("Luca Bellandi"), Named("Jonas Reiter")];

    /// <summary>The id is a number that follows from the name, whatever its case.</summary>
    public static SocialProfile Named(string name) =>
        new($"{Convert.ToInt64(Signatures.Md5Sum(name.ToLowerInvariant())[..12], 16)}", name);

    public static SocialProfile? FindFriend(string id) => Friends.FirstOrDefault(friend => friend.Id == id);
}
