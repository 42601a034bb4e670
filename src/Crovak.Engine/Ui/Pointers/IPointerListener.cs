namespace Crovak.Engine.Ui;

/// <summary>A component that makes the graphics on and under its object catch pointers.</summary>
public interface IPointerListener;
