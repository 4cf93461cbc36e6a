namespace Boltwright.Gameplay;

/// <summary>Messages that nothing in the game receives. They are for components that a scene or a host adds.</summary>
public static class Hooks
{
    public const string ButtonWasTouched = nameof(ButtonWasTouched);
    public const string ButtonWasUntouched = nameof(ButtonWasUntouched);
    public const string InputFieldChanged = nameof(InputFieldChanged);
    public const string SliderChanged = nameof(SliderChanged);
    public const string PublishingBackButton = nameof(PublishingBackButton);
    public const string ReceiveGift = nameof(ReceiveGift);
    public const string ReceiveRewardedVideoAvailable = nameof(ReceiveRewardedVideoAvailable);
}
