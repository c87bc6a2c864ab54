// Receives the attribution service's conversion and app-open attribution results.
namespace FeldrunAnalytics;

public interface IAttributionReceiver
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}
