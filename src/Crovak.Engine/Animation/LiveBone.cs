namespace Crovak.Engine.Animation;

/// <summary>Carries poses to one bone object of one rig.</summary>
internal sealed class LiveBone
{
    private readonly BoneDefinition _definition;
    private readonly Drawable? _view;
    private readonly BoneControl? _control;
    private readonly Body? _body;
    private BonePose _shown;
    private Sprite? _replacement;
    private bool _isReplaced;
    private bool _pictureIsStale = true;

    public LiveBone(BoneDefinition definition, SceneObject target)
    {
        (_definition, Target, _view) = (definition, target, target.Find<Drawable>());
        _shown = Rest = definition.Rest ?? new BonePose
        {
            Position = target.LocalPosition,
            Angle = target.LocalAngle,
            Scale = target.LocalScale,
            Alpha = _view?.Alpha ?? 1,
            Order = _view?.Order ?? 0,
            Picture = BonePose.OwnPicture,
        };

        // A copy of a rig starts out looking as the original did in the middle of its clip.
        (_shown.Alpha, _shown.Order) = (_view?.Alpha ?? 1, _view?.Order ?? 0);
        (_control, _body) = (target.Find<BoneControl>(), target.Find<Body>());
        if (definition.Rest is null)
        {
            Replace((_view as SpriteView)?.Sprite);
        }
    }

    public SceneObject Target { get; }

    public BonePose Rest { get; }

    private bool IsTakenOver => _control is { Mode: BoneMode.Override } || _body is { Kind: BodyKind.Dynamic };

    /// <summary>Puts another picture, or none, in the place of the bone's own.</summary>
    public void Replace(Sprite? picture) => (_replacement, _isReplaced, _pictureIsStale) = (picture, true, true);

    /// <summary>Forgets the replacement, and with it what was shown last.</summary>
    public void TakeOwnPictureBack() => (_isReplaced, _pictureIsStale) = (_definition.Rest is null, true);

    public void Place(in BonePose pose)
    {
        if (IsTakenOver)
        {
            return;
        }

        if (_definition.Rest is not null)
        {
            (Target.LocalPosition, Target.LocalAngle, Target.LocalScale) = (pose.Position, pose.Angle, pose.Scale);
            return;
        }

        // A found object may also be placed by its owner or by a layout, so it is given only the clip's changes.
        Target.LocalPosition += pose.Position - _shown.Position;
        Target.LocalAngle += pose.Angle - _shown.Angle;
        if (pose.Scale != _shown.Scale)
        {
            Target.LocalScale = pose.Scale;
        }

        (_shown.Position, _shown.Angle, _shown.Scale) = (pose.Position, pose.Angle, pose.Scale);
    }

    /// <summary>
    /// Writes only what has changed since the last pose, so that code may fade and sort a rig's pictures.
    /// </summary>
    public void Dress(in BonePose pose, Sprite[] skin)
    {
        if (_view is null)
        {
            return;
        }

        if (pose.Alpha != _shown.Alpha)
        {
            _view.Alpha = _shown.Alpha = pose.Alpha;
        }

        if (pose.Order != _shown.Order)
        {
            _view.Order = _shown.Order = pose.Order;
        }

        if ((_pictureIsStale || pose.Picture != _shown.Picture) && _view is SpriteView view)
        {
            bool own = pose.Picture == BonePose.OwnPicture;
            int index = own ? _definition.Picture : pose.Picture;
            view.Sprite = own && _isReplaced ? _replacement : index < 0 ? null : skin[index];
            (_shown.Picture, _pictureIsStale) = (pose.Picture, false);
        }
    }
}
