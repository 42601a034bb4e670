/// <summary>The mirrored twin of <see cref="ExclamationThrob"/>.</summary>
public sealed class ExclamationThrob1 : ExclamationThrob
{
    protected override float RestScale => -base.RestScale;
}
