namespace NorvGame.FrayKit;

/// <summary>A combatant of the shooter.</summary>
public class Character : Component;
