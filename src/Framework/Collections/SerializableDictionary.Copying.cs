/*
 * Copies the live entries into a caller's array, in slot order and without gaps for freed slots.
 * The dictionary and its views all end in Copy and pass a function that turns a slot into an item.
 * CheckTarget runs before the first write, so an array that is too small stays untouched.
 */
using System.Collections;

namespace com.pevrin.zorvanes;

public partial class SerializableDictionary<TKey, TValue>
{
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index) => Copy(array, index, PairAt);

    void ICollection.CopyTo(Array array, int index)
    {
        // CopyUntyped takes arrays of pairs or of objects, so this element type needs its own
        // branch.
        if (array is DictionaryEntry[] entries)
            Copy(entries, index, slot => new DictionaryEntry(entriesKey[slot], entriesValue[slot]));
        else
            CopyUntyped(array, index, PairAt);
    }

    private void Copy<T>(T[] array, int index, Func<int, T> itemAt)
    {
        CheckTarget(array, index);
        foreach (var slot in LiveSlots())
            array[index++] = itemAt(slot);
    }

    private void CopyUntyped<T>(Array array, int index, Func<int, T> itemAt)
    {
        CheckTarget(array, index);
        try
        {
            if (array is T[] typed)
                Copy(typed, index, itemAt);
            else if (array is object?[] objects)
                Copy(objects, index, slot => itemAt(slot));
            else
                throw new ArgumentException(SR.Argument_InvalidArrayType, nameof(array));
        }
        catch (ArrayTypeMismatchException refused)
        {
            // Array covariance lets a string[] pass as object[], and storing a boxed pair in it
            // then fails. The caller gets the same error as for other wrong array types.
            throw new ArgumentException(SR.Argument_InvalidArrayType, nameof(array), refused);
        }
    }

    private void CheckTarget(Array array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (array.Rank != 1)
            throw new ArgumentException(SR.Arg_RankMultiDimNotSupported, nameof(array));
        if (array.GetLowerBound(0) != 0)
            throw new ArgumentException(SR.Arg_NonZeroLowerBound, nameof(array));
        if (index < 0 || index > array.Length)
            throw new ArgumentOutOfRangeException(nameof(index), index, SR.ArgumentOutOfRange_Index);
        // With length 5, index 3 and 3 entries, 5 - 3 = 2 places are too few.
        if (array.Length - index < Count)
            throw new ArgumentException(SR.Arg_ArrayPlusOffTooSmall);
    }
}
