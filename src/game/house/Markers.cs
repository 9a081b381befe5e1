namespace Hexbury.House;

/// <summary>Marks the door of the door tutorial.</summary>
public sealed class DoorOpenTutorial : Component;

/// <summary>Marks a fridge door.</summary>
public sealed class FridgeDoorScript : Component;

/// <summary>Marks where a card is shown.</summary>
public sealed class CardPopUp : Component;

/// <summary>Marks a light that can be switched.</summary>
public sealed class OnOffLight : Component;
