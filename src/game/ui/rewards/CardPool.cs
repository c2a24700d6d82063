namespace Halvorine.Ui;

/// <summary>
/// A fixed number of cards, each made when first needed. When all are in use, the one at the cursor is taken from
/// wherever it is shown.
/// </summary>
sealed class CardPool(int size)
{
    readonly CardItem?[] cards = new CardItem?[size];
    int cursor;

    public CardItem Take()
    {
        for (var passed = 0; passed < size && cards[cursor] is { CardUsed: true, IsGone: false }; passed++)
            cursor = (cursor + 1) % size;
        return cards[cursor] is { IsGone: false } card ? card : cards[cursor] = new();
    }
}
