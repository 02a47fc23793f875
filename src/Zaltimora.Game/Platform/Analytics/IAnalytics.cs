namespace Zaltimora.Game.Platform;

/// <summary>An event with its parameters, each a text, a whole number or a double.</summary>
public sealed record AnalyticsEvent(string Name, params (string Name, object Value)[] Parameters)
{
    public override string ToString() =>
        string.Join(
            ' ',
            Parameters.Select(each => FormattableString.Invariant($"{each.Name}={each.Value}")).Prepend(Name)
        );
}

/// <summary>The analytics service. It takes any event, and never answers.</summary>
public interface IAnalytics
{
    void Log(AnalyticsEvent entry);
}

/// <summary>The service that ties purchases to where an installation came from.</summary>
public interface IAttribution
{
    void Start(string appId);

    void Track(AnalyticsEvent entry);
}
