/*
 * Stacks a member's layout, a curator's layout and an optional curator button in one column, and
 * switches between them by visibility.
 */
namespace Zephlin.Scripts.UI.Elements;

/// <summary>Shows one layout to a member and another, with an optional button, to a curator.</summary>
public sealed class BaseParticipantView : BaseView
{
    private readonly Widget _memberStateContainer;
    private readonly Widget _curatorStateContainer;
    private readonly Button? _curatorActionButton;

    public BaseParticipantView(Widget forMember, Widget forCurator, Button? curatorAction = null)
    {
        _memberStateContainer = forMember;
        _curatorStateContainer = forCurator;
        _curatorActionButton = curatorAction;
        var layout = new Column(Gap.Small) { forMember, forCurator };
        if (curatorAction is not null)
            layout.Add(curatorAction);
        Add(layout);
    }

    /// <summary>
    /// Any state other than Member or Curator hides all of them. A view built without a curator
    /// button skips the last assignment, so callers need not check for it.
    /// </summary>
    public void SetState(GroupUiState state)
    {
        _memberStateContainer.Visible = state == GroupUiState.Member;
        _curatorStateContainer.Visible = state == GroupUiState.Curator;
        _curatorActionButton?.Visible = state == GroupUiState.Curator;
    }
}
