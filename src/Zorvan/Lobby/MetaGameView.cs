using Zorvan.Art.Lobby;
using Zorvan.UI.Characters;

namespace Zorvan.Lobby;

/// <summary>The root of the lobby: the room with the dog in it, and its music.</summary>
public sealed class MetaGameView : View
{
    private const string MusicId = "lobby_music";
    private const string PurchaseSoundId = "buy_any_item";

    private static readonly Sprite Room = new(1366, 768, RoomArt.Draw) { Elastic = true, Opaque = true };

    private readonly IAudioPlayer _audioPlayer;

    public MetaGameView(IAudioPlayer audioPlayer)
    {
        _audioPlayer = audioPlayer;

        // A quarter of the way in, the dog keeps to the middle of whatever room the screen leaves beside and under the book.
        this.Fill().Holding(new Image(Room).Fill(), new Dog(height: 276).CenterOn(new Vector2(0.25f), -226, -28));
    }

    public void PlayMusic()
    {
        var music = _audioPlayer.PlayMusic(MusicId);
        _audioPlayer.SetVolume(music, 0);
        _audioPlayer.Fade(music, 1, 2);
    }

    public void PlayPurchaseSound() => _audioPlayer.Play(PurchaseSoundId);
}
