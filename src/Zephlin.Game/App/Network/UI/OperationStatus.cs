namespace Zephlin.Scripts.UI;

public enum OperationStatus
{
    Success = 0,
    Failure = 1,
}
