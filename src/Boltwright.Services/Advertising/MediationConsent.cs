/*
 * Keeps the latest consent answer for each of four networks in memory, where the setters write and
 * the properties read. A property stays null until its setter is called, so "not told yet" differs
 * from false, and a later call replaces the earlier answer.
 */
using Boltwright.Engine;

namespace Boltwright.Services;

/// <summary>What each mediation network has been told about the player's consent. It goes no further.</summary>
public sealed class MediationConsent : IMediationConsent
{
    public (bool IsRequired, string ConsentString)? First { get; private set; }

    public bool? SecondIsGiven { get; private set; }

    public bool? ThirdIsRestricted { get; private set; }

    public bool? FourthIsAccepted { get; private set; }

    public void SetFirstNetworkConsent(bool isRequired, string consentString) => First = (isRequired, consentString);

    public void SetSecondNetworkConsent(bool isGiven) => SecondIsGiven = isGiven;

    public void RestrictThirdNetworkData(bool isRestricted) => ThirdIsRestricted = isRestricted;

    public void SetFourthNetworkConsent(bool isAccepted) => FourthIsAccepted = isAccepted;
}
