/*
 * Declares the calls that pass named events and ad revenue, with text parameters, to an
 * attribution service.
 */
namespace Zindrel.Engine.Services;

public interface IAttribution
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogAdRevenue(
        string network,
        int mediationNetwork,
        double revenue,
        string currency,
        IReadOnlyDictionary<string, string> parameters);
}
