using System.Diagnostics.CodeAnalysis;

namespace Halvorine.Engine.Scenes;

/// <summary>Settings that chain onto a tree written as initialisers, and the test for a reference that is gone.</summary>
public static class NodeExtensions
{
    extension<T>(T node)
        where T : Node
    {
        public T Inactive()
        {
            node.Active = false;
            return node;
        }

        public T OnLayer(int layer)
        {
            node.Layer = layer;
            return node;
        }

        public T Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }
    }

    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };
}
