namespace Crovak.Engine.Ui;

/// <summary>Follows which pointers are on it. The mouse counts only while its button is down.</summary>
public interface IHoverListener : IPointerListener;
