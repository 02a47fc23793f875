namespace Zaltimora.Server.Clubs;

/// <summary>The footballers behind the friends on the stand-in for a social network.</summary>
public static class SocialFriends
{
    const int LevelsApart = 3;

    /// <summary>The friend with that id on the network, or null when the id is nobody's.</summary>
    public static Footballer? Find(string socialId) =>
        SocialProfile
            .Friends.Index()
            .Where(each => each.Item.Id == socialId)
            .Select(each =>
                Footballer.Numbered(2 + each.Index * LevelsApart, each.Index) with
                {
                    Name = each.Item.Name,
                }
            )
            .FirstOrDefault();

    /// <summary>The name of the picture on somebody's profile: his footballer's face, or a silhouette.</summary>
    public static string PortraitOf(string socialId) =>
        Find(socialId)?.Looks is { } looks
            ? LookIcons.Of(looks.Head - 1, looks.Hair - 1, looks.Skin - 1, looks.HairColour - 1, looks.Beard - 1)
            : "icon-avatar";
}
