namespace NorvGame.FrayKit;

/// <summary>Something that faces a way and moves.</summary>
public interface IMob
{
    AnimationState AnimationState { get; }

    int FacingDirection { get; set; }

    Vector2 CurrentVelocity { get; set; }

    void Translate(float x, float y);
}
