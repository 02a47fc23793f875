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
}
