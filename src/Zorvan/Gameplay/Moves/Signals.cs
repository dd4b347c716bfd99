namespace Zorvan.Gameplay.Moves;

/// <summary>A tap on a picture, which may yet be dropped.</summary>
public sealed class ToggleFieldSignal : Signal<Touch>;

public sealed class MakeMoveSignal : Signal<Touch>;

public sealed class MoveMadeSignal : Signal;

public sealed class WrongMoveSignal : Signal<Touch>;

public sealed class OpenDifferenceSignal : Signal<OpenDifferenceOptions>;

/// <summary>The points, the difference's bounds, the tapped picture and what to call once it is shown.</summary>
public sealed class DifferenceFoundSignal : Signal<int, Rect, int, Action>;

public sealed class PlayerProgressUpdateSignal : Signal<PlayerProgress>;

public sealed class PlayerScoreUpdateSignal : Signal<int>;

/// <summary>The seconds of a warning's penalty and what to call at its end.</summary>
public sealed class PenaltyTimeSignal : Signal<int, Action>;

/// <summary>The player is out of moves; carries the price of more.</summary>
public sealed class EndMovesSignal : Signal<int>;

public sealed class BuyMovesSignal : Signal;

public sealed class MovesBoughtSignal : Signal;

public sealed class RejectMovesBuyingSignal : Signal;

public sealed class StartWaitDontGiveUpOfferSignal : Signal;

public sealed class TryAddDontGiveUpOfferSignal : Signal;

/// <summary>A difference of the current pair by its index, and the picture on which its points are shown.</summary>
public sealed record OpenDifferenceOptions(int Difference, int Image = 0);
