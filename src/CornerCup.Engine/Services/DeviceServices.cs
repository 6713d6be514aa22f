namespace CornerCup.Engine.Services;

/// <summary>What the device offers beyond its screen, speakers and disk.</summary>
public sealed record DeviceServices(
    IAdService Ads, IAdUnitService AdUnits, IConsentService Consent, IReviewService Review, IDeviceInfo Device);
