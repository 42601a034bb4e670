namespace NorvGame.FrayKit;

/// <summary>The common death, under the name by which the monster "999" asks for it.</summary>
public sealed class DeathMovement_Mx999 : DeathMovement_Common;
