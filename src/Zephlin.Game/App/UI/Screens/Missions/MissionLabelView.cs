/*
 * Builds a tile whose whole content lies inside one button: the picture with two marks, a stripe
 * in the category's colour, and the name. MissionsLobbyScreenView creates one for each item and
 * names it through Initialize, then sets marks and picture as progress and sprites arrive.
 */
using Zephlin.Scripts.Extensions;

namespace Zephlin.Scripts.UI;

/// <summary>The tile of a mission or a free-flight map: its picture, its name and how the pilot has done.</summary>
public sealed class MissionLabelView : BaseView
{
    private readonly PictureView _previewImage = new(Icons.Flag, ImageFit.Cover);
    private readonly Widget _categoryStripe = new Widget().Sized(height: Gap.Tiny);
    private readonly Label _missionNameText = new Label("", Theme.Strong).Wrapped(maxLines: 2);
    private readonly Label _recordText = new("", Theme.Number);
    private readonly Widget _completedLabel = Mark(Icons.Check, new Label("Пройдено", Theme.SmallStrong));
    /// <summary>
    /// Assigned in the constructor because it wraps _recordText, and a field initializer cannot
    /// read another instance field.
    /// </summary>
    private readonly Widget _recordLabel;

    public MissionLabelView()
    {
        _recordLabel = Mark(Icons.Trophy, _recordText);
        MissionButton = Buttons.Tile(
            new Column
            {
                new Widget { _previewImage, _completedLabel, _recordLabel }.Proportioned(Theme.PictureAspect),
                _categoryStripe,
                _missionNameText.Padded(Gap.Medium).Grow(),
            }
        );
        Add(MissionButton.Clipped());
    }

    public Button MissionButton { get; }

    public void Initialize(string name, Color color)
    {
        _missionNameText.Text = name;
        _categoryStripe.Background = color;
    }

    public void SetCompletedLabel(bool visible) => _completedLabel.Visible = visible;

    /// <summary>
    /// The time is formatted even for a hidden mark, so a mission without a best time passes its
    /// value through here too.
    /// </summary>
    public void SetRecordLabel(bool visible, TimeSpan bestTime)
    {
        _recordLabel.Visible = visible;
        _recordText.Text = bestTime.ToRaceTimeString();
    }

    /// <summary>
    /// A null sprite leaves the current picture, which is the flag icon until a sprite has been
    /// shown.
    /// </summary>
    public void SetPreviewIcon(Sprite? sprite)
    {
        if (sprite is not null)
            _previewImage.Show(sprite);
    }

    /// <summary>
    /// Both marks take the same corner and start hidden. They do not collide because a category's
    /// label type allows one or the other.
    /// </summary>
    private static Widget Mark(Icon icon, Label text) =>
        Panels
            .IconText(icon, text)
            .Colored(Theme.Success)
            .Filled(Theme.Ground)
            .Padded(Gap.Small, Gap.Tiny)
            .Spaced(Gap.Small)
            .Aligned(Align.End, Align.Start)
            .Hidden();
}
