namespace NorvGame.FrayKit;

/// <summary>What can be heard of one character. The sender is always the character.</summary>
public interface ICharacterEvent
{
    /// <summary>Its blood was set; with the new blood minus the old.</summary>
    event EventHandlerEx<float>? ChangeHPEvent;

    event EventHandlerEx<AnimationEventArgs>? ChangeAnimationState;

    /// <summary>One movement has handed control to another.</summary>
    event EventHandlerEx? ChangeMovement;

    /// <summary>It has turned round.</summary>
    event EventHandlerEx? SwitchFaceDireciton;

    /// <summary>A damage box or projectile has touched it for the first time, whether or not that hurts.</summary>
    event EventHandlerEx<HitEventArgs>? HitEvent;

    /// <summary>A hit is about to take blood; with the blood before it as x and after it as y.</summary>
    event EventHandlerEx<DamageInfo, Vector2>? DamagedEvent;

    event EventHandlerEx? DeadEvent;

    /// <summary>The loader has placed and initialised it.</summary>
    event EventHandlerEx? BornEvent;

    event EventHandlerEx<TimeScaleChangeEventArgs>? TimeScaleChangeEvent;

    event EventHandlerEx? TranslateEvent;

    event EventHandlerEx? FinishAttackEvent;
}
