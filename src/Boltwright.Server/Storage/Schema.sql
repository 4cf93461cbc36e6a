-- A write is on disk before its request is answered.
PRAGMA journal_mode = WAL;
PRAGMA synchronous = FULL;
PRAGMA foreign_keys = ON;

BEGIN;

CREATE TABLE IF NOT EXISTS players (
    id               INTEGER PRIMARY KEY,
    device           TEXT NOT NULL UNIQUE,
    code             TEXT NOT NULL UNIQUE,
    name             TEXT NOT NULL DEFAULT 'Player',
    friends_reported INTEGER NOT NULL DEFAULT 0,
    pending_gold     INTEGER NOT NULL DEFAULT 0 CHECK (pending_gold BETWEEN 0 AND 1000000000),
    last_claim       INTEGER
);

-- "friend" has entered the code of "owner".
CREATE TABLE IF NOT EXISTS friendships (
    owner  INTEGER NOT NULL REFERENCES players,
    friend INTEGER NOT NULL REFERENCES players,
    PRIMARY KEY (owner, friend)
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS achievements (
    player      INTEGER NOT NULL REFERENCES players,
    achievement TEXT NOT NULL,
    progress    INTEGER NOT NULL,
    PRIMARY KEY (player, achievement)
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS scores (
    board  TEXT NOT NULL,
    player INTEGER NOT NULL REFERENCES players,
    score  INTEGER NOT NULL,
    PRIMARY KEY (board, player)
) WITHOUT ROWID;
CREATE INDEX IF NOT EXISTS scores_by_rank ON scores (board, score DESC, player);

-- Counting the players above a score would take as long as the board is. So each score is also tallied under its first
-- one, two, three and four bytes (score >> shift), and a rank is the sum of at most 255 tallies for each byte.
CREATE TABLE IF NOT EXISTS tallies (
    board   TEXT NOT NULL,
    shift   INTEGER NOT NULL,
    bucket  INTEGER NOT NULL,
    players INTEGER NOT NULL,
    PRIMARY KEY (board, shift, bucket)
) WITHOUT ROWID;
CREATE VIEW IF NOT EXISTS shifts (shift) AS VALUES (0), (8), (16), (24);

CREATE TRIGGER IF NOT EXISTS tally_first_score AFTER INSERT ON scores BEGIN
    INSERT INTO tallies SELECT new.board, shift, new.score >> shift, 1 FROM shifts WHERE true
        ON CONFLICT DO UPDATE SET players = players + 1;
END;
CREATE TRIGGER IF NOT EXISTS tally_better_score AFTER UPDATE ON scores BEGIN
    INSERT INTO tallies
        SELECT old.board, shift, old.score >> shift, -1 FROM shifts
        UNION ALL SELECT new.board, shift, new.score >> shift, 1 FROM shifts WHERE true
        ON CONFLICT DO UPDATE SET players = players + excluded.players;
END;

-- Games hold on to a match's id for the rematch, so an id is never used twice.
CREATE TABLE IF NOT EXISTS matches (
    id        INTEGER PRIMARY KEY AUTOINCREMENT,
    player    INTEGER NOT NULL REFERENCES players,
    level     INTEGER NOT NULL,
    block_set INTEGER NOT NULL,
    seed      INTEGER NOT NULL,
    gun       TEXT NOT NULL,
    shots     TEXT NOT NULL
);
CREATE INDEX IF NOT EXISTS matches_by_level ON matches (level, block_set, id DESC, player);
CREATE INDEX IF NOT EXISTS matches_by_player ON matches (player, level, id DESC);

COMMIT;
