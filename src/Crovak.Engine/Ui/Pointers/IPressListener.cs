namespace Crovak.Engine.Ui;

/// <summary>Takes a press: its down, its up and its click all go to one object.</summary>
public interface IPressListener : IPointerListener;
