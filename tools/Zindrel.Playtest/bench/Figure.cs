namespace Zindrel.Playtest;

/// <summary>Something measured, and the most that it should be.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Target, string Remark = "")
{
    public override string ToString() => FormattableString.Invariant(
        $"  {Name,-26}{Value,8:0.###} {Unit,-14} at most {Target,-6}{(Value <= Target ? "met" : "MISSED"),-8}{Remark}")
        .TrimEnd();
}
