/*
 * Closes a loop through the view: a payload makes the view choose its variant and execute the
 * command made here, which has the view animate and later run the payload's callback.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.UI;

/// <summary>Presents the banner that announces a success or a failure.</summary>
public sealed class SuccessFailureInfoScreenEntity(UIRoot root, UINavigator navigator, MapContext map)
    : RunEndScreenEntity<SuccessFailureInfoScreenView>(root, navigator, map)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(
            new SuccessFailureInfoScreenView.Context(
                PayloadReceivedCommand: this.Command<SuccessFailureInfoPayload>(payload =>
                    View.RunAnimation(payload.CompleteCallback)
                )
            )
        );
    }
}
