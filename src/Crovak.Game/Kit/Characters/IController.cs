namespace NorvGame.FrayKit;

/// <summary>The controllers on a character's four children.</summary>
public interface IController
{
    SkeletonController SkeletonController { get; set; }

    ColliderController ColliderController { get; set; }

    CharacterUIController CharacterUIController { get; set; }

    PointController PointController { get; set; }
}
