namespace Zephlin.Scripts.Framework.Messages;

/// <summary>Marks a value record as an event of the bus.</summary>
public interface IMessage;
