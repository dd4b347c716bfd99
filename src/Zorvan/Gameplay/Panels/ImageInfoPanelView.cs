/*
 * Shows the number of the current pair out of the round's total. The mediator reads both from the
 * game at registration and again after either kind of switch, since a new round can change the
 * total too. The index counts from 0, so index 0 of 3 shows as 1/3.
 */
using Zorvan.Gameplay.Rounds;

namespace Zorvan.Gameplay.Panels;

/// <summary>Which of the round's pairs is on show.</summary>
public sealed class ImageInfoPanelView : BarPanel
{
    private readonly Label _infoLabel;

    public ImageInfoPanelView() => _infoLabel = AddLabel(22.5f);

    public void UpdateImage(int image, int totalImagesCount) => _infoLabel.Text = T.GetString("Picture {0}/{1}", image, totalImagesCount);
}

public sealed class ImageInfoPanelViewMediator(Game game, RoundSwitchedSignal roundSwitched, RoundImageSwitchedSignal imageSwitched)
    : Mediator<ImageInfoPanelView>
{
    protected override void OnRegister()
    {
        Listen(roundSwitched, Refresh);
        Listen(imageSwitched, Refresh);
        Refresh();
    }

    private void Refresh() => View.UpdateImage(game.CurrentRoundImage + 1, game.RoundImagesCount);
}
