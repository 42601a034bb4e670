/// <summary>The shape of a hit box.</summary>
public enum BoxType
{
    Circle,
    Square,
    Ray,
}
