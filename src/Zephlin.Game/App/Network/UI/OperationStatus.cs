namespace Zephlin.Scripts.UI;

/// <summary>How a request ended.</summary>
public enum OperationStatus
{
    Success = 0,
    Failure = 1,
}
