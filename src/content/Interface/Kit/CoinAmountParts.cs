/*
 * Hands a coin widget's frame, picture and figures to its caller.
 */
namespace Corvalle.Content;

public sealed record CoinAmountParts(UiRect Frame, UiImage Coin, UiText Amount);
