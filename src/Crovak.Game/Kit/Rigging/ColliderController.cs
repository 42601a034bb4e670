/// <summary>
/// On a character's child "Collider": the switches for all its shapes and bodies, one of each to a tag.
/// </summary>
public sealed class ColliderController : Component
{
    /// <summary>The scale of the skeletons that limbs are cut from.</summary>
    private const float StumpScale = 0.01f;

    private const float StumpSeconds = 3;

    private Shape[] colliderBoxArray = [];
    private Routine? _following;

    public Dictionary<string, Shape> ColliderBoxDictionary { get; private set; } = [];

    public Body[] RigidBody2DArray { get; private set; } = [];

    public Dictionary<string, Body> RigidBody2DDictionary { get; private set; } = [];

    /// <summary>Reads the first shape, and writes all.</summary>
    public bool ColliderEnabled
    {
        get => colliderBoxArray is [{ Enabled: true }, ..];
        set
        {
            foreach (var box in colliderBoxArray)
            {
                box.Enabled = value;
            }
        }
    }

    /// <summary>Reads the first shape, and writes all.</summary>
    public bool IsTrigger
    {
        get => colliderBoxArray is [{ IsTrigger: true }, ..];
        set => TriggerAllCollider(value);
    }

    private Character character { get => field ??= Owner.GetInParents<Character>(); set; }

    /// <summary>Gathers the shapes and bodies of the whole character. No two of either may share a tag.</summary>
    public void Init(Character character)
    {
        this.character = character;
        colliderBoxArray = character.Owner.FindAllInChildren<Shape>();
        RigidBody2DArray = character.Owner.FindAllInChildren<Body>();
        if (RigidBody2DArray.Length == 0)
        {
            throw new InvalidOperationException("ColliderController没有找到刚体");
        }

        ColliderBoxDictionary = colliderBoxArray.ToDictionary(box => box.Owner.Tag);
        RigidBody2DDictionary = RigidBody2DArray.ToDictionary(body => body.Owner.Tag);
    }

    public void Reset() => ColliderEnabled = true;

    /// <summary>Lets the body lie as it is, out of everything's reach.</summary>
    public void BeStatic()
    {
        SwitchRigidbodyType(BodyKind.Static);
        ColliderEnabled = false;
    }

    /// <summary>Hands the body to physics, with all its shapes on.</summary>
    public void BeActive()
    {
        SwitchRigidbodyType(BodyKind.Dynamic);
        ColliderEnabled = true;
    }

    public void SwitchRigidbodyType(BodyKind kind)
    {
        foreach (var body in RigidBody2DArray)
        {
            body.Kind = kind;
        }
    }

    /// <summary>The first shape's layer; -1 without one.</summary>
    public int GetCurrentLayer()
    {
        if (colliderBoxArray is [var first, ..])
        {
            return first.Owner.Layer;
        }

        Debugx.LogError("没盒");
        return -1;
    }

    public void SetAllLayerMask(int layer)
    {
        foreach (var box in colliderBoxArray)
        {
            box.Owner.Layer = layer;
        }
    }

    /// <summary>Makes all shapes triggers or solid, but for the one with the tag <paramref name="except"/>.</summary>
    public void TriggerAllCollider(bool isTrigger, string? except = null)
    {
        foreach (var box in colliderBoxArray)
        {
            if (string.IsNullOrEmpty(except) || box.Owner.Tag != except)
            {
                box.IsTrigger = isTrigger;
            }
        }
    }

    /// <summary>
    /// The same for some seconds, after which they become the opposite. For no time, nothing changes.
    /// </summary>
    public void TriggerAllCollider(bool isTrigger, float recoverTime, string? except)
    {
        if (recoverTime != 0)
        {
            StartRoutine(Recover());
        }

        IEnumerator<Wait> Recover()
        {
            TriggerAllCollider(isTrigger, except);
            yield return Yielders.GetWaitForSeconds(recoverTime);
            TriggerAllCollider(!isTrigger, except);
        }
    }

    /// <summary>Hands the body to physics, or back to the animator.</summary>
    public void RagdollSwitch(bool on)
    {
        SwitchRigidbodyType(on ? BodyKind.Dynamic : BodyKind.Static);
        IsTrigger = !on;
        character.SkeletonController.AnimatorEnabled(!on);
    }

    public void AddForce(string rootTag, Vector2 force)
    {
        if (RigidBody2DDictionary.TryGetValue(rootTag, out var body))
        {
            body.AddForce(force);
        }
        else
        {
            Debugx.Log(rootTag);
        }
    }

    public void AddTorque(string rootTag, float torque) =>
        RigidBody2DDictionary.GetValueOrDefault(rootTag)?.AddTorque(torque);

    /// <summary>Hides a part, and throws a short-lived copy of it. None when the body has no such part left.</summary>
    public Stump? CreateStump(string rootTag, Vector2 force)
    {
        if (ColliderBoxDictionary.GetValueOrDefault(rootTag)?.Owner is not { IsActive: true } part)
        {
            return null;
        }

        var limb = Detach(part);
        limb.Find<Hinge>()?.Enabled = false;
        foreach (var body in limb.FindAllInChildren<Body>())
        {
            body.Kind = BodyKind.Dynamic;
        }

        limb.Find<Body>()?.AddForce(force);

        // All of it has to be solid, or a forearm would hang through the floor that its upper arm lies on.
        Array.ForEach(limb.FindAllInChildren<Shape>(), static piece => piece.IsTrigger = false);
        var stump = limb.Add<Stump>();
        stump.Init();
        DestoryMyself(limb);
        return stump;
    }

    /// <summary>Destroys an object when a stump's time is up.</summary>
    public static void DestoryMyself(SceneObject target) => target.DestroyAfter(StumpSeconds);

    /// <summary>Keeps its object on a bone of the character's first rig.</summary>
    public void FollowBone_Start(string boneName)
    {
        var rig = character.Owner.GetInChildren<Rig>();
        var followBone = rig.FindBone(boneName)
            ?? throw new InvalidOperationException($"Bone : {boneName} Not Found in {rig.Owner.Name}");
        FollowBone_End();
        _following = StartRoutine(Follow());

        IEnumerator<Wait> Follow()
        {
            while (true)
            {
                Owner.Position = followBone.Position;
                yield return Wait.NextFrame;
            }
        }
    }

    public void FollowBone_End() => _following?.Stop();

    /// <summary>
    /// Swaps a part for a copy at the scene's root that looks the same and is drawn in the same place.
    /// </summary>
    private SceneObject Detach(SceneObject part)
    {
        var limb = Run.Scenes.Copy(part);
        limb.LocalScale = new(MathF.CopySign(StumpScale, part.Scale.X), StumpScale);
        (limb.Position, limb.Angle) = (part.Position, part.Angle);
        if (part.FindInParents<SortGroup>() is { } drawnWith)
        {
            var group = limb.GetOrAdd<SortGroup>();
            (group.SortingLayer, group.Order) = (drawnWith.SortingLayer, drawnWith.Order);
        }

        part.SetActive(false);
        return limb;
    }
}
