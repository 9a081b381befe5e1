namespace Hexbury.Menus;

// Components that do nothing. They let content that carries them load.

public sealed class AdNetworkHandler : Component;

public sealed class PrivacyPolicyConfirmation : Component;

public sealed class SecondAdNetworkHandler : Component;
