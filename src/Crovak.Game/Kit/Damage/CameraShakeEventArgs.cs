/// <summary>Travels with "CAMERA_SHAKE": the damage box whose row says how hard and how long.</summary>
public sealed class CameraShakeEventArgs(string damageBoxId = "") : EventArgs
{
    public string DamageBoxId { get; } = damageBoxId;
}
