using Zorvan.UI.Fitting;
using Zorvan.Art.Lobby;
using Zorvan.UI.Characters;

namespace Zorvan.Lobby;

/// <summary>The root of the lobby: the room with the dog in it, and its music.</summary>
public sealed class MetaGameView : View
{
    /// <summary>The dog who stands in the room, and speaks the lobby's tutorials.</summary>
    public const string DogTag = "LobbyDog";

    private const string MusicId = "lobby_music";
    private const string PurchaseSoundId = "buy_any_item";

    private static readonly Sprite Room = new(1366, 768, RoomArt.Draw) { Elastic = true, Opaque = true };
    private static readonly Sprite RoomSurround = ScreenFitting.SurroundOf(RoomArt.DrawSurround);

    private readonly IAudioPlayer _audioPlayer;
    private readonly WindowsManagerView _windows;
    private readonly Dog _dog = new Dog(height: 276).Tagged(DogTag);
    private BaseWindow? _window;

    public MetaGameView(IAudioPlayer audioPlayer, WindowsManagerView windows)
    {
        (_audioPlayer, _windows) = (audioPlayer, windows);

        // A quarter of the way in, the dog keeps to the middle of whatever room the screen leaves beside and under the book.
        this.Fill().Holding(new Image(Room).Fill(), _dog.CenterOn(new Vector2(0.25f), -226, -28));
    }

    protected override void Start() => Runtime.Current.Camera.Surround = RoomSurround;

    public void PlayMusic()
    {
        var music = _audioPlayer.PlayMusic(MusicId);
        _audioPlayer.SetVolume(music, 0);
        _audioPlayer.Fade(music, 1, 2);
    }

    public void PlayPurchaseSound() => _audioPlayer.Play(PurchaseSoundId);

    /// <summary>There is only one dog: he leaves the room while he is in a window.</summary>
    protected override void Update()
    {
        if (_windows.ActiveWindow == _window) return;

        _window = _windows.ActiveWindow;
        var away = _window?.Descendants().Any(node => node is Dog { ActiveInHierarchy: true }) ?? false;
        _dog.KillTweens();
        _dog.FadeTo(away ? 0 : 1, 0.15f);
    }
}
