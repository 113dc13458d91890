/*
 * Keeps one event's listeners in the order they were added and calls them in that order, while
 * allowing a listener to add or remove during the call.
 */
namespace LanternFair.Framework;

public sealed partial class GameEventMgr
{
    /// <summary>The listeners of one event.</summary>
    public sealed class ListenerWrap
    {
        private LinkedList<OnEvent>? mEventList;

        public bool Add(OnEvent listener)
        {
            mEventList ??= [];
            if (mEventList.Contains(listener))
                return false;
            mEventList.AddLast(listener);
            return true;
        }

        public void Remove(OnEvent listener) => mEventList?.Remove(listener);

        public bool Fire(int key, object[] param)
        {
            for (var node = mEventList?.First; node is not null; )
            {
                // A listener that removes itself no longer knows what came after it.
                var successor = node.Next;
                node.Value(key, param);
                // With A, B, C, if A removes itself its Next becomes null and the saved B is used;
                // if A removes B, Next is already C.
                node = node.Next ?? successor;
            }
            // Remove never discards the list, so this stays true after the last listener has gone.
            return mEventList is not null;
        }
    }
}
