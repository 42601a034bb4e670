namespace Crovak.Tools.Headless;

/// <summary>Arming the gunner, and aiming him with the mouse.</summary>
public static class GunnerPlay
{
    /// <summary>How far from him the mouse is held to give a direction.</summary>
    private const float PointingDistance = 3.4f;

    /// <summary>Saves a choice of guns and equipment, and starts the shooter anew with him alone in it.</summary>
    public static Player Outfit(this HeadlessDriver game, string[] guns, string[]? equipment = null)
    {
        game.WaitForLoneGunner();
        var profile = GameData.Instance.Player;
        (profile.WeaponId, profile.EquipId) = (guns, equipment ?? profile.EquipId);
        game.Restart(SceneNames.Shooter);
        return game.WaitForLoneGunner();
    }

    /// <summary>
    /// The screen point that lies at an angle, counter-clockwise from the right, from his gun's pivot.
    /// </summary>
    public static Vector2 PointAt(this Player gunner, float degrees) => gunner.Run.Viewport.ToScreen(
        gunner.ShootController.AimStartPoint.Position + (Maths.Direction(degrees) * PointingDistance));
}
