namespace Rubblefoot.Engine;

/// <summary>What the input module tells a handler.</summary>
public class UIEvent;

/// <summary>Calls one method of a handler with an event.</summary>
public delegate void EventCall<in THandler>(THandler handler, UIEvent data);
