namespace Quelmar.Engine.UI.Layout;

/// <summary>Lays its children over each other, each at its own anchor.</summary>
public class Stack : Widget;
