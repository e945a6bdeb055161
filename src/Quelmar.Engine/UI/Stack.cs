namespace Quelmar.Engine.UI;

/// <summary>Lays its children over each other, each at its own anchor.</summary>
public class Stack : Widget;
