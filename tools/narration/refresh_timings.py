#!/usr/bin/env python3
"""Rewrites the Timings of every narration file after its English lines change, and keeps index.json in step.

The narrator colours one word every 0.4 seconds, so word k of a line starts at 0.4 * k; a line's words are its
English text split at single spaces. Lines (the "Text" keys) are left as they are. index.json keeps its order;
new narration files are added at the end and removed ones are dropped.

Run from anywhere: python3 tools/narration/refresh_timings.py
"""
import json
import pathlib

WORD_SECONDS = 0.4
ROOT = pathlib.Path(__file__).resolve().parents[2]
NARRATION = ROOT / "assets" / "narration"
ENGLISH = ROOT / "src" / "Zibo.Game" / "localization" / "texts" / "english.json"


def narration_json(keys, rows):
    text = ",\n".join("    " + json.dumps(k, ensure_ascii=False) for k in keys)
    timings = ",\n".join("    [" + ", ".join(f"{t:.1f}" for t in row) + "]" for row in rows)
    return '{\n  "Text": [\n' + text + '\n  ],\n  "Timings": [\n' + timings + "\n  ]\n}\n"


def main():
    english = json.loads(ENGLISH.read_text(encoding="utf-8"))
    names = sorted(p.stem for p in NARRATION.glob("*.json") if p.stem != "index")
    for name in names:
        path = NARRATION / f"{name}.json"
        keys = json.loads(path.read_text(encoding="utf-8"))["Text"]
        missing = [k for k in keys if k not in english]
        if missing:
            raise SystemExit(f"{path.name}: keys not in the English table: {missing}")
        rows = [[WORD_SECONDS * i for i in range(len(english[k].split(" ")))] for k in keys]
        path.write_text(narration_json(keys, rows), encoding="utf-8")

    index_path = NARRATION / "index.json"
    listed = json.loads(index_path.read_text(encoding="utf-8")) if index_path.exists() else []
    index = [n for n in listed if n in names] + [n for n in names if n not in listed]
    index_path.write_text("[\n" + ",\n".join("  " + json.dumps(n) for n in index) + "\n]\n", encoding="utf-8")
    print(f"{len(names)} narrations")


if __name__ == "__main__":
    main()
