namespace Orvek.CardSlider;

/// <summary>Reports one number for each card, in card order.</summary>
public delegate void ArrayFloatEvent(float[] values);

/// <summary>Reports one card by its index.</summary>
public delegate void IntEvent(int index);

/// <summary>Reports the start or the end of a drag across the cards.</summary>
public delegate void CardEvent(PointerEvent pointer);
