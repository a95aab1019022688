/// <summary>A list of tags that keeps each tag once, as long as it is changed through its own operations.</summary>
public class kvexTagMask(List<string> tags) : IList<string>
{
    /// <summary>The very list that the mask was made from.</summary>
    public List<string> tags = tags;

    public kvexTagMask() : this(new List<string>())
    {
    }

    public kvexTagMask(params string[] tags) : this(new List<string>(tags))
    {
    }

    public virtual int Count => tags.Count;

    public virtual bool IsReadOnly => false;

    public virtual string this[int index]
    {
        get => tags[index];
        set
        {
            if (!Contains(value))
            {
                tags[index] = value;
            }
        }
    }

    public static implicit operator List<string>(kvexTagMask mask) => mask.tags;

    public static implicit operator string[](kvexTagMask mask) => [.. mask.tags];

    public static implicit operator kvexTagMask(List<string> tags) => new(tags);

    public static implicit operator kvexTagMask(string[] tags) => new(tags);

    /// <summary>Adds to the left mask itself; the result shares its list.</summary>
    public static kvexTagMask operator +(kvexTagMask mask, IEnumerable<string> added)
    {
        added.ToList().ForEach(mask.Add);
        return new kvexTagMask(mask.tags);
    }

    /// <summary>Removes from the left mask itself; the result shares its list.</summary>
    public static kvexTagMask operator -(kvexTagMask mask, IEnumerable<string> removed)
    {
        removed.ToList().ForEach(tag => mask.Remove(tag));
        return new kvexTagMask(mask.tags);
    }

    public virtual int IndexOf(string tag) => tags.IndexOf(tag);

    public virtual bool Contains(string tag) => tags.Contains(tag);

    public virtual void Add(string tag) => Insert(Count, tag);

    public virtual void Insert(int index, string tag)
    {
        if (!Contains(tag))
        {
            tags.Insert(index, tag);
        }
    }

    public virtual bool Remove(string tag) => tags.Remove(tag);

    public virtual void RemoveAt(int index)
    {
        if (index >= 0 && index < Count)
        {
            tags.RemoveAt(index);
        }
    }

    public virtual void Clear() => tags.Clear();

    public virtual void CopyTo(string[] array, int arrayIndex) => tags.CopyTo(array, arrayIndex);

    public virtual IEnumerator<string> GetEnumerator() => tags.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
