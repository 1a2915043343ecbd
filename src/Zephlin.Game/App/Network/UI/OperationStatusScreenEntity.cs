namespace Zephlin.Scripts.UI;

/// <summary>Presents the short notice of how a request ended. Whoever opens it closes it.</summary>
public sealed class OperationStatusScreenEntity(UIRoot root, UINavigator navigator)
    : BaseUIEntity<OperationStatusScreenView, OperationStatusScreenPayload>(root, navigator);
